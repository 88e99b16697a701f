namespace Engine.Graphics;

/// <summary>
/// A book that opens, closes and turns curling pages. Its spine is its object's z axis and its open pages lie at y = 0.
/// Pages count from 1, with the odd ones on the left.
/// </summary>
public sealed class PagedBook : Component
{
    private const int PartCount = 4;

    /// <summary>The share of a change of state by which each moving part follows the one before it.</summary>
    private const float Stagger = 0.12f;

    private readonly List<Material?> _pages = [];
    private readonly List<Leaf> _turning = [];
    private readonly Stack<Leaf> _spare = [];
    private PageSheet? _left;
    private PageSheet? _right;
    private int _spread;
    private StateChange? _change;

    /// <summary>
    /// The front cover, the front half of the leaves, their back half and the back cover, each hinged on the spine and modelled
    /// as it lies when the book is open in the middle.
    /// </summary>
    public Transform[] Parts { get; set; } = [];

    /// <summary>One page's width, and its length along the spine.</summary>
    public Vector2 PageSize { get; set; } = new(1, 1.4f);

    /// <summary>How far the paper dips at the spine.</summary>
    public float Gutter { get; set; }

    /// <summary>How many leaves may be in the air at once. A turn beyond that lands the oldest.</summary>
    public int MaxPagesTurning { get; set; } = 1;

    /// <summary>The state it is in, or on its way to.</summary>
    public BookState State { get; private set; }

    public bool IsMoving => _change is not null || _turning.Count > 0;

    /// <summary>The left page of the spread that is open, or being turned to. Setting it opens the spread that has that page.</summary>
    public int PageNumber
    {
        get => _spread * 2 + 1;
        set
        {
            while (_turning.Count > 0)
            {
                Land(0);
            }

            _spread = Math.Clamp((value - 1) / 2, 0, LastSpread);
            ShowPages();
        }
    }

    private int LastSpread => Math.Max(0, _pages.Count - 1) / 2;

    /// <summary>The height of open paper at a distance from the spine.</summary>
    public float PaperHeight(float fromSpine) => -Gutter * MathF.Exp(-16 * MathF.Abs(fromSpine) / PageSize.X);

    public void AddPage(Material? material)
    {
        _pages.Add(material);
        ShowPages();
    }

    /// <summary>A change that is still running is completed first.</summary>
    public void SetState(BookState state, float seconds = 0, BookMoved? done = null)
    {
        FinishChange();
        _change = new StateChange(State, seconds, done);
        State = state;
        if (seconds <= 0)
        {
            FinishChange();
        }
    }

    /// <summary>With no page to turn to, nothing moves and <paramref name="done"/> is called at once.</summary>
    public void TurnForward(float seconds, BookMoved? done = null) => Turn(true, seconds, done);

    /// <inheritdoc cref="TurnForward"/>
    public void TurnBackward(float seconds, BookMoved? done = null) => Turn(false, seconds, done);

    protected override void OnCreate() => PoseParts(State, 1);

    protected override void OnFrame()
    {
        if (_change is not null)
        {
            _change.Elapsed += Clock.Delta;
            if (_change.Elapsed < _change.Seconds)
            {
                PoseParts(_change.From, _change.Elapsed / _change.Seconds);
            }
            else
            {
                FinishChange();
            }
        }

        foreach (var leaf in _turning)
        {
            leaf.Advance(Clock.Delta);
        }

        for (int landed; (landed = _turning.FindIndex(static leaf => leaf.HasLanded)) >= 0;)
        {
            Land(landed);
        }
    }

    private void FinishChange()
    {
        if (_change is not { } change)
        {
            return;
        }

        _change = null;
        PoseParts(change.From, 1);
        change.Done?.Invoke(change.From, State, PageNumber);
    }

    private void PoseParts(BookState from, float progress)
    {
        var (start, end) = ((int)from, (int)State);
        var lastDelay = Stagger * Math.Max(0, Math.Abs(end - start) - 1);
        for (var part = 0; part < Parts.Length; part++)
        {
            var delay = Stagger * (end > start ? part - start : start - 1 - part);
            var moved = Maths.Smooth((progress - delay) / (1 - lastDelay));
            var angle = float.Lerp(part < start ? 180 : 0, part < end ? 180 : 0, moved);
            Parts[part].LocalRotation = Quaternion.AroundAxis(Vector3.UnitZ, part < PartCount / 2 ? angle - 180 : angle);
        }
    }

    private void Turn(bool forward, float seconds, BookMoved? done)
    {
        var index = forward ? _spread : _spread - 1;
        if (index < 0 || index >= LastSpread)
        {
            done?.Invoke(State, State, PageNumber);
            return;
        }

        // Leaves going opposite ways would pass through each other.
        while (_turning.Count > 0 && (_turning.Count >= MaxPagesTurning || _turning[0].Forward != forward))
        {
            Land(0);
        }

        var leaf = _spare.Count > 0 ? _spare.Pop() : new Leaf(this);
        leaf.Start(index, forward, seconds, done);
        _turning.Add(leaf);
        _spread += forward ? 1 : -1;
        ShowPages();
    }

    private void Land(int place)
    {
        var leaf = _turning[place];
        _turning.RemoveAt(place);
        _spare.Push(leaf);
        leaf.Object.SetActive(false);
        ShowPages();
        leaf.Done?.Invoke(State, State, PageNumber);
    }

    /// <summary>Shows the two pages that lie under the leaves in the air.</summary>
    private void ShowPages()
    {
        var (leftSpread, rightSpread) = (_spread, _spread);
        foreach (var leaf in _turning)
        {
            (leftSpread, rightSpread) = (Math.Min(leftSpread, leaf.Index), Math.Max(rightSpread, leaf.Index + 1));
        }

        (_left ??= LyingPage(Parts[1], isLeftPage: true)).Renderer.Material = MaterialAt(leftSpread * 2);
        (_right ??= LyingPage(Parts[2], isLeftPage: false)).Renderer.Material = MaterialAt(rightSpread * 2 + 1);
    }

    private PageSheet LyingPage(Transform leaves, bool isLeftPage)
    {
        var sheet = new PageSheet(this, leaves.Object, isLeftPage);
        sheet.Lay(isLeftPage ? 1 : 0);
        return sheet;
    }

    private Material? MaterialAt(int index) => index < _pages.Count ? _pages[index] : null;

    private sealed record StateChange(BookState From, float Seconds, BookMoved? Done)
    {
        public float Elapsed { get; set; }
    }

    /// <summary>A leaf in the air, between spread <see cref="Index"/> and the next.</summary>
    private sealed class Leaf
    {
        private const float Lift = 0.004f;

        private readonly PagedBook _book;
        private readonly PageSheet _front;
        private readonly PageSheet _back;
        private float _seconds;
        private float _elapsed;

        public Leaf(PagedBook book)
        {
            _book = book;
            Object = book.Object.AddChild("Leaf");
            _front = new PageSheet(book, Object, isLeftPage: false);
            _back = new PageSheet(book, Object, isLeftPage: true);
        }

        public SceneObject Object { get; }

        public int Index { get; private set; }

        public bool Forward { get; private set; }

        public BookMoved? Done { get; private set; }

        public bool HasLanded => _elapsed >= _seconds;

        public void Start(int index, bool forward, float seconds, BookMoved? done)
        {
            (Index, Forward, Done, _seconds, _elapsed) = (index, forward, done, seconds, 0);
            _front.Renderer.Material = _book.MaterialAt(index * 2 + 1);
            _back.Renderer.Material = _book.MaterialAt(index * 2 + 2);
            Object.SetActive(true);
            Advance(0);
        }

        public void Advance(float seconds)
        {
            _elapsed += seconds;
            var turned = HasLanded ? 1 : _elapsed / _seconds;
            var progress = Forward ? turned : 1 - turned;
            _front.Lay(progress, Forward, Lift * _book.PageSize.X);
            _back.Lay(progress, Forward, Lift * _book.PageSize.X);
        }
    }
}
