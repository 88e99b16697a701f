namespace Dunmarrow.Platforms;

/// <summary>The lasting home of the services that differ between device families. A service that a family lacks is null.</summary>
public class PlatformManager : MonoSingleton<PlatformManager>
{
    public readonly SecureEvent returnToUserEngagementEvent = new();

    /// <summary>Shown while the key/value store writes.</summary>
    internal CanvasGroup? AutoSaveIcon;

    private GamePadEventHandler? _gamePadeventHandler;

    public delegate void FunctionShowMessage(string messageID, Action? onHide);

    /// <summary>How platform code shows a system message; the game installs it.</summary>
    public static FunctionShowMessage? ShowMessage { get; set; }

    public virtual IUserEngagement? userEngagementSystem { get; set; }

    public virtual IVibrationSystem? vibrationSystem { get; set; }

    /// <summary>Scene loads wait for this.</summary>
    public virtual bool IsInitialized => true;

    public virtual void SetStartingLanguage() => Tongue.FromApplication();

    public virtual void Disconnected()
    {
    }

    public virtual void UserEngage()
    {
    }

    public virtual void OnReturnToUserEngagement() => returnToUserEngagementEvent.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.KeepAcrossLoads();
        _gamePadeventHandler = new GamePadEventHandler(this);
        SetStartingLanguage();
    }

    [ResetStatics]
    private static void ResetStatics() => ShowMessage = null;
}
