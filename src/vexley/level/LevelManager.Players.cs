// Who controls whom: switching between hero and dog, and the second player joining and leaving.
public sealed partial class LevelManager
{
    /// <summary>Seconds for which the second player may still stand idle.</summary>
    private float _disconnectDuration;

    public static void SwitchControlVexley() => Instance._switchControlVexley();

    /// <summary>
    /// Calls the dog to the hero. It does nothing when there is no dog, so callers need not check.
    /// </summary>
    public static void WhistleExecuted() => FennicBehaviour.OrNull()?.FollowVexley();

    public void EnableMultiPlayer()
    {
        // Without a dog there is nobody for the second player to control, so the join is refused
        // before anything changes and the player count stays as it was.
        if (!_fennicBehaviour.Exists())
        {
            Log.Info("Cannot join to game because fennic does not exists");
            return;
        }

        Log.Info("New player joined");
        // With two players both characters have control at once, each reading its own input index:
        // the hero keeps his and the dog moves to 1.
        _vexleyBehaviour?.SwitchControl(true);
        _fennicBehaviour.SwitchControl(true);
        _fennicBehaviour.ChangeInputIndex(1);
        SetPlayerCount(2);
    }

    /// <summary>
    /// Reached when the second player has idled too long, and from UpdateOnePlayer when the dog
    /// still has the second player's input index. The hero gets control whoever had it before.
    /// </summary>
    public void DisableMultiPlayer()
    {
        Log.Info("Disconnecting second player");
        _vexleyBehaviour?.SwitchControl(true);
        if (_fennicBehaviour.Exists())
        {
            _fennicBehaviour.SwitchControl(false);
            WhistleExecuted();
            _fennicBehaviour.ChangeInputIndex(0);
        }

        SetPlayerCount(1);
    }

    internal void _switchControlVexley()
    {
        Log.Info("Switch control vexley");
        _vexleyBehaviour?.SwitchControl(true);
        _fennicBehaviour?.SwitchControl(false);
        GameUIManager.Instance.PlayerVexleyIconChange(true);
        // With two players the dog's icon is left as it is, since it shows that the second player
        // is in the game.
        if (InputManager.numberOfPlayers < 2)
        {
            GameUIManager.Instance.PlayerFennicIconChange(false);
        }
    }

    internal void _switchControlFennic()
    {
        Log.Info("Switch control fennic");
        _vexleyBehaviour?.SwitchControl(false);
        _fennicBehaviour?.SwitchControl(true);
        if (InputManager.numberOfPlayers <= 1)
        {
            GameUIManager.Instance.PlayerVexleyIconChange(false);
        }

        GameUIManager.Instance.PlayerFennicIconChange(true);
    }

    /// <summary>
    /// Refilling the idle time here gives a player who has just joined the full wait before
    /// UpdateTwoPlayers can drop them.
    /// </summary>
    private void SetPlayerCount(int count)
    {
        InputManager.numberOfPlayers = count;
        GameUIManager.Instance.PlayerVexleyIconChange(true);
        GameUIManager.Instance.PlayerFennicIconChange(count > 1);
        _disconnectDuration = GameplayParams.SecondPlayerDisconnectTimer;
    }

    private void UpdateTwoPlayers(FennicBehaviour dog)
    {
        // Any activity of the dog, a cinematic or loading refills the timer, so only an unbroken
        // stretch of idling counts down to the disconnect.
        if (!dog.IsIdle() || Statics.IsCinematic || Statics.IsLoading)
        {
            _disconnectDuration = GameplayParams.SecondPlayerDisconnectTimer;
            return;
        }

        _disconnectDuration -= Clock.Delta;
        if (_disconnectDuration <= 0)
        {
            DisableMultiPlayer();
        }
    }

    private void UpdateOnePlayer(VexleyBehaviour hero, FennicBehaviour dog)
    {
        // The dog may still listen to the second player's input though only one is playing.
        // Resetting him first means the switching below works on a dog at index 0.
        if (dog.GetInputIndex() > 0)
        {
            DisableMultiPlayer();
        }

        // A whistle in progress blocks whistling and switching, but the join button below is still
        // read.
        if (!hero.IsWhistling())
        {
            UpdateWhistleAndSwitch(hero, dog);
        }

        // Join is read from input index 1, the second player's; whistling and switching are read
        // from index 0.
        if (InputManager.GetButtonDown(1, "Join"))
        {
            Log.Info("New player joined");
            EnableMultiPlayer();
        }
    }

    private void UpdateWhistleAndSwitch(VexleyBehaviour hero, FennicBehaviour dog)
    {
        if (InputManager.GetButtonDown(0, "Whistle") && hero.HaveControl())
        {
            hero.Whistle();
            WhistleExecuted();
        }

        if (!hero.IsAlive())
        {
            return;
        }

        // Asking for the character who already has control does nothing. The else allows at most
        // one switch a frame, and the hero's button is tested first.
        if (InputManager.GetButtonDown(0, "SwitchVexley") && !hero.HaveControl())
        {
            _switchControlVexley();
        }
        else if (InputManager.GetButtonDown(0, "SwitchFennic") && !dog.HaveControl())
        {
            AchievementManager.Instance.AchievementUnlocked("UseFennic", 100);
            _switchControlFennic();
        }
    }
}
