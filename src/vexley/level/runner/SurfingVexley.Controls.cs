// The player's input: the stick, and what the run's on-screen controls call.
public partial class SurfingVexley
{
    /// <summary>Pixels; a shorter touch is a tap.</summary>
    internal float m_minimumSwipeMagnitude = 10;
    internal SceneObject m_tutorialPopup = null!;

    private Vector2 m_touchStartScreenPosition;
    private bool m_holdingSprint;
    private bool _isSprintHeld;

    /// <summary>Raised when sprinting is asked for, on the screen or by any other device.</summary>
    public event Action? SprintingOn;

    public event Action? SprintingOff;

    public void OnFullScreenButtonDown() => m_touchStartScreenPosition = Inputs.PointerPosition;

    public void OnFullScreenButtonUp()
    {
        var swipe = Inputs.PointerPosition - m_touchStartScreenPosition;
        if (swipe.Length() < m_minimumSwipeMagnitude)
        {
            _jumpState.TryToStartMobile();
        }
        else if (CanMove())
        {
            // A mirrored picture has the world's right on its left.
            var isScreenLeft = swipe.X <= 0;
            _changeLaneState.TryToStartMobile(isScreenLeft != Statics.SessionData.IsMirrorMode);
        }
    }

    public void OnSprintButtonDown()
    {
        m_holdingSprint = true;
        UpdateSprintButton();
    }

    public void OnSprintButtonUp()
    {
        m_holdingSprint = false;
        UpdateSprintButton();
    }

    public void HideTutorialPopup()
    {
        GameManager.AudioPlay("MenuCancel");
        StartRoutine(GameManager.CanvasGroupHide(m_tutorialPopup, 0.5f));
        GameManager.AudioPlay("DialogHide");
    }

    protected override void UpdateInputVector()
    {
        _inputAxis = InputManager.GetVector(_inputIndex, "Loco");
        UpdateSprintButton();
    }

    private void UpdateSprintButton()
    {
        var isHeld = m_holdingSprint || IsHeld("Sprint");
        if (isHeld != _isSprintHeld)
        {
            _isSprintHeld = isHeld;
            (isHeld ? SprintingOn : SprintingOff)?.Invoke();
        }
    }
}
