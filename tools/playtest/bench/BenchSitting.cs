namespace Vexley.Playtest;

/// <summary>One game that is taken from scene to scene without its menus, always behind the loading panel as they would.</summary>
/// <param name="step">Plays one frame, and measures it.</param>
internal sealed class BenchSitting(PlayedGame game, Action step)
{
    private readonly Pilot _pilot = new(Hands.Beside(MenuDevice.Keyboard), step);
    private readonly MenuHands _menus = new(MenuDevice.Keyboard, step);

    /// <summary>What every player has been through before any level.</summary>
    public void PassMenus()
    {
        WaitFor(SplashScene.Name);
        Visit("Start");
        Visit("Select");
    }

    public void Visit(string scene)
    {
        DirectStart.Enter(scene);
        WaitFor(scene);
    }

    public void Enter(Level level)
    {
        Saves.PrepareFor(Statics.SessionData, level.Number);
        Visit(level.SceneName());
    }

    /// <exception cref="StuckException">The level was not completed, or not cleanly, so its figures would mean nothing.</exception>
    public void Play(Level level)
    {
        Enter(level);
        if (LevelResult.Play(game, level, _pilot) is { IsComplete: false } result)
        {
            throw new StuckException($"{result} {result.Stuck}");
        }

        _menus.Until(() => UILevelComplete.Instance.m_fullScreenButton.IsUsable, "the level-complete screen").Wait(0.1f).Confirm();
        _pilot.Until(() => Statics.IsLoading);
        _pilot.Until(() => !Statics.IsLoading);
    }

    private void WaitFor(string scene) => _pilot.Until(() => Scenes.Active.Name == scene && !Statics.IsLoading);
}
