// From the tray to the board: a piece dropped over the centre of its own slot snaps in, and any other goes back.
public sealed partial class PuzzlePiece
{
    private const float ScaleSeconds = 0.2f;
    private const float CloseHolderSeconds = 0.3f;
    private const float ReturnSeconds = 0.4f;
    private const float FadeSeconds = 0.5f;

    public bool draggable = true;

    // The holder in the tray, and the piece's scale there.
    private UIRect _scroll_parent = null!;
    private float _scroll_scale;
    private Routine? _drag_begin;
    private Vector3 _drag_offset;
    private bool _is_draggin;

    // Dropped and not yet back in the tray, or snapped in for good.
    private bool _is_busy;
    private bool _isGamePad;
    private bool _is_selected;

    public void RandomizePosition(Vector2 trayStart, Vector2 trayEnd)
    {
        Rect.AnchoredPosition = RandomPoint(trayStart, trayEnd);
        draggable = true;
    }

    public IEnumerator<Wait> FadeInRoutine()
    {
        canvasGroup.Alpha = 0;
        yield return Wait.Seconds(Dice.Shared.Next() * FadeSeconds);
        canvasGroup.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
    }

    /// <summary>Glides to some point of the tray, and cannot be picked up on the way.</summary>
    public IEnumerator<Wait> GoToRandomPos(Vector2 trayStart, Vector2 trayEnd)
    {
        var (from, to) = (Rect.AnchoredPosition, RandomPoint(trayStart, trayEnd));
        draggable = false;
        yield return Wait.For(Over(1, t => Rect.AnchoredPosition = Vector2.Lerp(from, to, t)));
        draggable = true;
    }

    public void ChangeColorsOnHighlight()
    {
        if (draggable)
        {
            Log.Info("ChangeColorsOnHighlight is being called");
        }
    }

    public void PointerEnters(UIEvent e) => _is_selected = draggable;

    public void PointerExits(UIEvent e) => _is_selected = false;

    public void DragStarts(UIEvent e)
    {
        if (!draggable || _is_draggin || _is_busy)
        {
            return;
        }

        GameManager.AudioPlay("PuzzlePieceGrab");
        _is_draggin = true;
        _scroll_parent = Object.Parent!.Require<UIRect>();
        _scroll_scale = Transform.LocalScale.X;
        Transform.SetParent(grid.Transform);
        _drag_begin = StartRoutine(ScaleTo(1, ScaleSeconds));
        _drag_offset = Rect.TryScreenToWorld(e.Position, out var point) ? Transform.Position - point : Vector3.Zero;
        _isGamePad = InputManager.GetButton(0, "Submit");
    }

    public void Drags(UIEvent e)
    {
        if (draggable && _is_draggin && Rect.TryScreenToWorld(e.Position, out var point))
        {
            Transform.Position = point + _drag_offset;
        }
    }

    public void DragEnds(UIEvent e = default)
    {
        if (!draggable || !_is_draggin)
        {
            return;
        }

        _isGamePad = _is_draggin = false;
        _is_busy = true;
        if (grid.slots.Exists(slot => slot.SetCheckPiece(this)))
        {
            Transform.SetParent(grid.Object.Find("Puzzle", true)!.Transform);
            StartRoutine(ZeroScroll(CloseHolderSeconds));
            return;
        }

        GameManager.AudioPlay("PuzzlePieceDrop");
        _drag_begin?.Stop();
        StartRoutine(ScaleTo(_scroll_scale, ScaleSeconds));
        StartRoutine(GoToScroll(ReturnSeconds));
    }

    public void SetSlot(PuzzleSlot slot)
    {
        Transform.Position = slot.Transform.Position;
        draggable = false;
        outline.SetActive(false);
        this.PostNotification(PieceSetNotification, id);
    }

    protected override void OnFrame()
    {
        if (draggable)
        {
            outline.SetActive(_is_selected || _is_draggin);
        }

        // A drag by pad ends with its buttons; one by mouse or finger ends when a pad butts in. Asking in every frame
        // also has the first player claim a pad before it grabs anything: the query that claims it answers false.
        if (IsPadHeld() != _isGamePad)
        {
            DragEnds();
        }
    }

    private static bool IsPadHeld() =>
        InputManager.GetButton(0, "Submit") || InputManager.GetButton(0, "Loco") || InputManager.GetButton(0, "Camera");

    private static Vector2 RandomPoint(Vector2 min, Vector2 max) => new(Dice.Shared.Range(min.X, max.X), Dice.Shared.Range(min.Y, max.Y));

    // The last step is given exactly 1.
    private static IEnumerator<Wait> Over(float seconds, Action<float> step)
    {
        for (var t = Clock.Delta / seconds; t < 1; t += Clock.Delta / seconds)
        {
            step(t);
            yield return Wait.NextFrame;
        }
        step(1);
    }

    private IEnumerator<Wait> ScaleTo(float target, float seconds)
    {
        var from = Transform.LocalScale.X;
        return Over(seconds, t => Transform.LocalScale = new Vector3(float.Lerp(from, target, t)));
    }

    // A height of minus the spacing cancels the layout's gap, so that the tray closes up completely.
    private IEnumerator<Wait> ZeroScroll(float seconds)
    {
        var from = _scroll_parent.Size;
        return Over(seconds, t =>
        {
            _scroll_parent.Size = Vector2.Lerp(from, new Vector2(-grid.ScrollSpacing), Maths.Clamp01(Easing.BounceEaseOut(t, 0, 1, 1)));
            grid.CalculateScrollContent();
        });
    }

    private IEnumerator<Wait> GoToScroll(float seconds)
    {
        var from = Transform.Position;
        var holder = _scroll_parent.Transform;
        yield return Wait.For(
            Over(seconds, t => Transform.Position = Vector3.Blend(from, holder.Position, Easing.ElasticEaseOut(t, 0, 1, 1))));
        Transform.SetParent(holder);
        canvasGroup.BlocksPointer = true;
        _is_busy = false;
    }
}
