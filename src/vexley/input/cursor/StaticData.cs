/// <summary>Gives the cursors the first player's controls.</summary>
public static class StaticData
{
    private static InputControls? _playerControls;

    public static InputControls PlayerControls
    {
        // Looked up on first read and then kept, so controls given to the first player later are
        // not seen until this is set or reset.
        get => _playerControls ??= InputManager.Instance.GetNewActionInput()?.InputPlayers[0].controls
            ?? throw new ContentException("The input manager has no device");
        set => _playerControls = value;
    }

    [ResetStatics]
    private static void ResetStatics() => _playerControls = null;
}
