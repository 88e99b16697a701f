namespace Vexley.Tests;

public class AIJumpTests
{
    [Fact]
    public void A_respawn_in_mid_jump_is_not_undone_by_the_jump()
    {
        using var game = TestGame.In(level => level.Floor(8).Gap(4).Floor(14), dog: true);
        var pilot = game.PilotOn();
        pilot.RunPast(10.5f, 1);
        pilot.JumpTo(new Vector3(16, 0, 0));
        pilot.Until(() => game.Dog.GetActiveState(0) is AI_JumpState && game.Dog.GetPosition().X > 12, () => pilot.SteerTo(22));

        LevelManager.SpawnPlayer();
        game.Release().Step(3);

        Assert.InRange(game.Dog.GetPosition().X, -3, 2);
    }
}
