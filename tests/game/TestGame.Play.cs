using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

// Small levels made for one test, and playing them.
public partial class TestGame
{
    public VexleyBehaviour Hero => LevelManager.VexleyBehaviour!;

    public FennicBehaviour Dog => LevelManager.FennicBehaviour!;

    /// <summary>Starts a side-view level, with the abilities and the zone of the real level of that number.</summary>
    public static TestGame In(Action<Course> layOut, int level = 1, bool dog = false, Action<Session>? save = null) =>
        On(stage => layOut(stage.SideView()), level, dog, save);

    /// <summary>Starts a level of any kind, in place of the real one of that number.</summary>
    public static TestGame On(Action<Stage> build, int level = 1, bool dog = false, Action<Session>? save = null)
    {
        var standIn = new SmallLevel(level, build);
        return At(
            standIn.SceneName(),
            record =>
            {
                Saves.PrepareFor(record, level);
                Statics.configuration.levels.Levels[level - 1].isFennicEnable = dog;
                save?.Invoke(record);
            },
            standIn.Register);
    }

    /// <summary>A pilot on a device; <c>PlayLevel</c> follows the route of a level that has an exit.</summary>
    public Pilot PilotOn(HandsKind device = HandsKind.Keyboard) =>
        new(device == HandsKind.Keyboard ? new KeyboardHands(Keyboard) : Hands.On(device), Host.Step);

    public TestGame Hold(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Keyboard[key].Press();
        }

        return this;
    }

    /// <summary>Lets go of every key.</summary>
    public TestGame Release()
    {
        Keyboard.ReleaseAll();
        return this;
    }

    public TestGame Tap(Key key) => Tap(Keyboard[key]);

    private sealed class SmallLevel(int number, Action<Stage> build) : Level(number, presents: 0)
    {
        public override IReadOnlyList<Action<Stage>> Scenes => [build];
    }
}
