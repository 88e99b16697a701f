/// <summary>The message box, shown over everything.</summary>
public sealed class UIMessage : Component
{
    private const string MapGroup = "Message";

    internal SceneObject _goFrame = null!;
    internal TongueAutoText? _goTitleText;
    internal TongueAutoText? _goBodyText;
    internal TongueAutoText? _goButtonText;

    private readonly PopupFade _fade = new();
    private string _button = "";
    private bool _isPause;
    private bool _isHiding;
    private int _shownInFrame;
    private CanvasGroup? _canvasGroup;
    private Action? _onHide;
    private Action? _onCancel;

    /// <summary>From <see cref="Show"/> until the box has faded out.</summary>
    public bool IsShown { get; private set; }

    public float Alpha => (_canvasGroup ??= Require<CanvasGroup>()).Alpha;

    /// <param name="button">The input action that closes the box.</param>
    /// <param name="onHide">Runs once the box has faded out.</param>
    /// <param name="onCancel">Runs only if another message replaces this one.</param>
    public void Show(string id, string button, bool isPause, Action? onHide, Action? onCancel)
    {
        _onCancel?.Invoke();
        _onCancel = onCancel;
        _onHide += onHide;
        _goTitleText?.TextCode = id + "Title";
        _goBodyText?.TextCode = PopupTexts.KeyOr(id + "Body", "MenuMessageDefaultBody");
        _goButtonText?.TextCode = PopupTexts.KeyOr(id + "Foot", "MenuMessageDefaultFoot");

        // A message that does not pause must undo the pause of the one it replaces, since nothing else would.
        if (isPause || (IsShown && _isPause))
        {
            TimeManager.systemPause = isPause;
            InputManager.MapGroupDisable(MapGroup, isPause ? ["Game", "UI"] : []);
        }

        (_button, _isPause, _shownInFrame) = (button, isPause, Clock.Frame);
        (IsShown, _isHiding) = (true, false);
        _fade.Ask(Object, _goFrame);
    }

    /// <summary>Asks the box to close, which it does once it is fully shown.</summary>
    public void Hide()
    {
        _onCancel = null;
        _isHiding = true;
    }

    /// <summary>A click or a tap does what the box's button does. A box without a button stays.</summary>
    public void OnClicked()
    {
        if (IsShown && !_isHiding && _button.Length > 0)
        {
            Acknowledge();
        }
    }

    protected override void OnFrame()
    {
        if (!IsShown)
        {
            return;
        }

        // The press that brought the box up is not an answer to it.
        // Going back closes it as its button does; a box without a button is closed by the screen that showed it.
        if (Clock.Frame != _shownInFrame && _button.Length > 0
            && (InputManager.GetButtonDown(-1, _button) || InputManager.GetButtonDown(-1, "MessageCancel")))
        {
            Acknowledge();
        }

        if (!_isHiding || Alpha < 1)
        {
            return;
        }

        GameManager.AudioPlay("DialogHide");
        if (_isPause)
        {
            TimeManager.systemPause = false;
        }

        _fade.Out(Object, OnHidden);
    }

    private void Acknowledge()
    {
        Hide();
        GameManager.AudioPlay("MenuSubmit");
    }

    private void OnHidden()
    {
        if (_isPause)
        {
            InputManager.MapGroupDisable(MapGroup, []);
        }

        IsShown = _isHiding = false;
        var onHide = _onHide;
        _onHide = null;
        onHide?.Invoke();
    }
}
