/*
 * Checks when routines, delayed calls, tweens and sequences advance, stand still and end. The
 * tests act on one probe and step the host, then compare frame numbers, a transform or the _ticks
 * count, which Tick and the delayed callbacks raise.
 */
namespace Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _game = new();
    /// <summary>
    /// Field initializers run in the order written, so the host exists before this object is made.
    /// </summary>
    private readonly Probe _owner = Probe.On(new SceneObject("owner"), []);
    private int _ticks;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_routine_runs_at_once_and_nests_without_losing_frames()
    {
        var frames = new List<int>();
        _owner.StartRoutine(Outer());
        _game.Run(1);
        // Both routines begin inside StartRoutine, at frame 0. Half a second is 30 frames, and
        // Outer resumes in the very frame in which Inner ends; only NextFrame moves on to 31.
        Assert.Equal([0, 0, 30, 30, 31], frames);

        IEnumerator<Wait> Outer()
        {
            frames.Add(Clock.Frame);
            yield return Wait.For(Inner());
            frames.Add(Clock.Frame);
            yield return Wait.NextFrame;
            frames.Add(Clock.Frame);
        }

        IEnumerator<Wait> Inner()
        {
            frames.Add(Clock.Frame);
            yield return Wait.Seconds(0.5f);
            frames.Add(Clock.Frame);
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("pause", true)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void What_ends_a_routine(string action, bool goesOn)
    {
        var routine = _owner.StartRoutine(Tick());
        _owner.Enabled = action != "disable";
        Clock.Scale = action == "pause" ? 0 : 1;
        _owner.Object.SetActive(action != "deactivate");
        // Changes nothing unless the object was deactivated; there it shows that a routine ended
        // that way does not come back.
        _owner.Object.SetActive(true);
        if (action == "destroy")
        {
            _owner.Object.DestroyNow();
        }

        if (action == "stop")
        {
            routine.Stop();
        }

        _game.Step(3);
        // One tick comes from the start itself and one from each of three steps, making 4; an
        // ended routine stays at 1.
        Assert.Equal((goesOn, goesOn ? 4 : 1), (routine.IsRunning, _ticks));
    }

    [Fact]
    public void Scaled_waits_and_tweens_stand_still_in_a_pause()
    {
        _owner.After(0.1f, () => _ticks++);
        _owner.Transform.MoveTo(Vector3.One, 0.1f);
        Clock.Scale = 0;
        // Ten times the delay passes without moving the call or the tween.
        _game.Run(1);
        Assert.Equal((0, Vector3.Zero), (_ticks, _owner.Transform.LocalPosition));
        Clock.Scale = 1;
        _game.Run(0.1f);
        Assert.Equal((1, Vector3.One), (_ticks, _owner.Transform.LocalPosition));
    }

    [Fact]
    public void Overlapping_punches_in_a_looping_sequence_end_at_rest()
    {
        var punches = new Sequence()
            .Insert(0, _owner.Transform.PunchScale(Vector3.One, 0.5f))
            .Insert(0.2f, _owner.Transform.PunchScale(Vector3.UnitY, 0.5f))
            .Insert(0.1f, () => _ticks++)
            .Looped();
        _game.Step(3);
        Assert.True(_owner.Transform.LocalScale.X > 1.3f);
        _game.Run(2);
        punches.Complete();
        // The sequence lasts 0.2 + 0.5 = 0.7 seconds, so its callback falls at 0.1, 0.8 and 1.5.
        // Complete comes at about 2.05, after the third and before a fourth.
        Assert.Equal(3, _ticks);
        Assert.True(Vector3.Distance(Vector3.One, _owner.Transform.LocalScale) < 1e-4f);
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            _ticks++;
            yield return Wait.NextFrame;
        }
    }
}
