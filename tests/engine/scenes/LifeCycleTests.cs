/*
 * Checks the order in which scene objects and their components are created, enabled, stepped,
 * cloned, loaded and destroyed. Most tests attach probes that write to the shared journal, step
 * the host and compare the text from Drain. Since Drain also empties the journal, calling it early
 * discards the hooks of the setup. xUnit makes a new instance of the class for each test, so the
 * catalog, journal and host start fresh and the host is disposed afterwards.
 */
namespace Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Catalog _catalog = new();
    private readonly List<string> _journal = [];
    private readonly TestHost _game;

    /// <summary>
    /// The host takes the catalog field, which a field initializer could not refer to, so it is
    /// made here.
    /// </summary>
    public LifeCycleTests() => _game = new TestHost(_catalog);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An empty hook matches none of the probe's, so the first row shows an undisturbed frame. In
    /// the others the object goes inactive within the hook; a.disable is expected only where
    /// a.enable was written before, so the create row ends at once.
    /// </summary>
    [Theory]
    [InlineData("", "a.create a.enable a.first a.physics a.frame a.late")]
    [InlineData("create", "a.create")]
    [InlineData("enable", "a.create a.enable a.disable")]
    [InlineData("first", "a.create a.enable a.first a.disable")]
    [InlineData("frame", "a.create a.enable a.first a.physics a.frame a.disable")]
    public void A_hook_may_switch_off_its_own_object(string hook, string expected)
    {
        Probe.On(new SceneObject("a"), _journal, hook, probe => probe.Object.SetActive(false));
        _game.Step();
        Assert.Equal(expected, Drain());
    }

    [Fact]
    public void Creation_waits_for_activation_but_not_for_enabling()
    {
        var owner = new SceneObject("a");
        // Switched off before the probe is added, so that creation is still pending at the first
        // Drain.
        owner.SetActive(false);
        var probe = Probe.On(owner, _journal);
        probe.Enabled = false;
        Assert.Equal("", Drain());
        owner.SetActive(true);
        _game.Step();
        // The disabled probe is created on activation, yet the step brings no enable, first or
        // frame hook.
        Assert.Equal("a.create", Drain());
    }

    [Fact]
    public void A_paused_frame_runs_its_hooks_without_time_or_physics()
    {
        Probe.On(new SceneObject("a"), _journal);
        _game.Step();
        // Drops the hooks of the first, unpaused frame, so that the comparison sees the paused one
        // alone.
        Drain();
        Clock.Scale = 0;
        _game.Step();
        Assert.Equal(("a.frame a.late", 0), (Drain(), Clock.Delta));
    }

    [Fact]
    public void A_scene_is_whole_before_it_wakes_and_the_old_one_is_gone_with_all_its_teardown_made()
    {
        var kept = new SceneObject("kept");
        kept.KeepAcrossLoads();
        // The reaction makes a new object with a child in the middle of the teardown. It must be
        // cleared too, which the list of roots at the end shows by not holding "orphan".
        Probe.On(new SceneObject("old"), _journal, "destroy", _ => new SceneObject("orphan").AddChild("child"));
        _catalog.AddScene("Next", () =>
        {
            // The reaction looks for an object that the builder adds after this one. Finding it
            // proves that creation waited for the whole scene; had it run on adding the probe, the
            // entry would end after the colon.
            Probe.On(
                new SceneObject("new"), _journal, "create", _ => _journal.Add($"{Scenes.Active.Name}:{Scenes.FindObject("later")?.Name}"));
            _ = new SceneObject("later");
        });
        Drain();

        Scenes.Load("Next");
        _game.Step();

        // Only the start is compared, since the new probe goes on to write the hooks of its frame.
        Assert.StartsWith("old.disable old.destroy new.create Next:later new.enable new.first", Drain());
        Assert.Equal(["new", "later", "kept"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_may_be_asked_twice()
    {
        var parent = new SceneObject("parent");
        // By the time this reaction runs, the probe and its object have already been asked to go,
        // so the parent's request overlaps both. The expected ending still has a single disable
        // and destroy, after a.late.
        var probe = Probe.On(parent.AddChild("a"), _journal, "frame", _ => parent.Destroy());
        probe.Destroy();
        probe.Object.Destroy();
        Assert.True(probe.Exists());
        _game.Step();
        Assert.EndsWith("a.frame a.late a.disable a.destroy", Drain());
        Assert.False(probe.Exists() || probe.Transform.Exists() || parent.Exists());
    }

    [Fact]
    public void Parking_under_an_inactive_object_keeps_the_pose_and_can_be_undone()
    {
        var (home, holder) = (new SceneObject("home"), new SceneObject("holder"));
        // The child's local (0,0,1) is doubled by the scale to a length of 2 and turned onto the x
        // axis by the 90 degrees, so it stands at (5 + 2, 1, 0) = (7,1,0).
        home.Transform.SetLocal(new Vector3(5, 1, 0), Quaternion.FromDegrees(0, 90, 0), new Vector3(2));
        holder.SetActive(false);
        var parked = Probe.On(home.AddChild("a", new Vector3(0, 0, 1)), _journal).Transform;
        Drain();

        parked.SetParent(holder.Transform);
        Assert.True(Vector3.Distance(new Vector3(7, 1, 0), parked.Position) < 1e-5f);
        // Going back must undo the change of parent exactly: the local position returns to one
        // step forward and the scale to 1, although home is scaled by 2.
        parked.SetParent(home.Transform);

        // The inactive holder causes the disable and home the enable; no second a.create appears.
        Assert.Equal("a.disable a.enable", Drain());
        Assert.True(Vector3.Distance(Vector3.Forward, parked.LocalPosition) < 1e-5f);
        Assert.Equal(Vector3.One, parked.LocalScale);
    }

    [Fact]
    public void An_exception_names_its_object_and_ends_only_that_call()
    {
        // The object has no child "Prompt", so the reaction throws during the frame hook. The
        // probe gets a list of its own, which keeps its entries out of the journal.
        Probe.On(new SceneObject("Bridge").AddChild("Lever"), [], "frame", probe => probe.Object.RequireChild("Prompt"));
        Probe.On(new SceneObject("b"), _journal);
        _game.Step();
        _game.ExpectError("Bridge/Lever: no child 'Prompt'");
        // The second probe must still get its frame hook in the same step as the failure.
        Assert.Contains("b.frame", _journal);
    }

    [Fact]
    public void A_declared_order_wins_over_the_order_of_adding()
    {
        Probe.On(new SceneObject("plain"), _journal);
        // Added second but run first, because of its order of -1. The expected text also shows
        // that a phase passes through both probes before the next phase begins.
        new SceneObject("early").Add<EarlyProbe>(probe => probe.Journal = _journal);
        _game.Step();
        Assert.EndsWith("early.frame plain.frame early.late plain.late", Drain());
    }

    [Fact]
    public void A_clone_has_the_present_settings_and_its_references_lead_to_its_own_parts()
    {
        var outside = new SceneObject("outside");
        var original = new SceneObject("original").Add<Linked>();
        var part = original.Object.AddChild("part");
        // One reference leads into the cloned tree and one out of it. The clone must point the
        // first at its own part and leave the second alone.
        original.Parts = [part.Transform, outside.Transform];
        original.Tuning.Target = part;
        // The delegate is bound to the original. Calling the clone's copy must raise the clone's
        // count and not this one's.
        original.Poked = original.Poke;
        original.Speed = 7;
        original.Poke();

        var clone = original.Object.Clone().Require<Linked>();
        clone.Poked!();

        var clonedPart = clone.Object.RequireChild("part");
        Assert.Equal([clonedPart.Transform, outside.Transform], clone.Parts);
        Assert.Equal((clonedPart, part), (clone.Tuning.Target, original.Tuning.Target));
        // A SpeedAtCreation of 7 shows that Speed was copied before the clone's OnCreate ran. The
        // clone's single poke comes from its own Poked call, so the original's count was not
        // carried over.
        Assert.Equal((7, 1, 1), (clone.SpeedAtCreation, clone.Pokes, original.Pokes));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing_however_much_scenery_there_is()
    {
        for (var i = 0; i < 10_000; i++)
        {
            new SceneObject("rock").Add<Linked>();
        }

        var owner = new SceneObject("waiter").Add<Linked>();
        // Leaves a long wait pending, so that waiting is measured along with the scenery.
        owner.After(1000, owner.Poke);
        Assert.Equal(0, _game.AllocatedOver(100));
    }

    [Fact]
    public void A_counted_asset_is_made_once_and_dropped_with_its_last_user()
    {
        var made = 0;
        // The text carries the number of times the factory has run, which tells a shared copy from
        // a new one.
        var picture = new AssetReference<string>(() => $"copy {++made}");
        var (first, second) = (picture.Load(), picture.Load());
        Assert.False(first.IsDone);
        _game.Step();
        first.Release();
        // Releasing the same handle again must not take off a second user: the count stays at 1
        // and the other handle keeps its asset.
        first.Release();
        Assert.Equal(("copy 1", 1), (second.Asset, picture.Users));
        second.Release();
        // With the last user gone, loading again has to call the factory anew, hence "copy 2".
        var third = picture.Load();
        _game.Step();
        Assert.Equal("copy 2", third.Asset);
    }

    /// <summary>
    /// Joins before clearing, so each call returns just what was written since the one before.
    /// </summary>
    private string Drain()
    {
        var text = string.Join(' ', _journal);
        _journal.Clear();
        return text;
    }

    [RunOrder(-1)]
    private sealed class EarlyProbe : Probe;

    /// <summary>
    /// The mark gives a clone its own Settings instead of a shared one; otherwise redirecting the
    /// clone's Target would change the original's as well.
    /// </summary>
    [Cloned]
    private sealed class Settings
    {
        public SceneObject? Target;
    }

    private sealed class Linked : Component
    {
        internal List<Transform> Parts = [];
        internal Settings Tuning = new();
        internal Action? Poked;

        public int Speed { get; set; }

        public int SpeedAtCreation { get; private set; }

        public int Pokes { get; private set; }

        public void Poke() => Pokes++;

        protected override void OnCreate() => SpeedAtCreation = Speed;
    }
}
