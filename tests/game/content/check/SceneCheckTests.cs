/*
 * Proves that SceneCheck reports what it should by building a game scene, spoiling one thing in it
 * and reading the faults. A table pairs each expected fault with the change that causes it, and
 * one theory runs through the table on a platform lane. Two further tests cover a sneaking room
 * and a book chapter, where the exact number of faults counts as well. Each game is held by a
 * using declaration, so it is still alive when Faults looks at the scene.
 */
using Vexley.Content;

namespace Vexley.Tests;

/// <summary>The content check finds what it is there to find.</summary>
public sealed class SceneCheckTests
{
    /// <summary>
    /// Fault is a regular expression and also the key by which the theory finds its row, so each
    /// must be unique. A new case needs a new row here and nothing else. The pattern should name
    /// the object or the missing thing, so that a different fault cannot satisfy it.
    /// </summary>
    private static readonly (string Fault, Action<Course> Break)[] BrokenLanes =
    [
        ("Gift7 at .* five characters", lane => lane.Stage.Presents(0, lane.Ahead(5, 9))[0].Object.Name = "Gift7"),
        ("ShowGuideByName at .* missing text 'NonsenseBody'", lane => lane.Guide("Nonsense")),
        ("missing scene 'Nowhere'", lane => lane.Stage.Trigger(lane.Ahead(5), Vector3.One, "ReplaceScene", "Nowhere")),
        ("has a code", lane => lane.Stage.Guide("GuideButton", lane.Ahead(5), Vector3.One).code = "Once"),
        ("missing trigger 'Elsewhere'", lane => lane.Stage.Trigger(lane.Ahead(5), Vector3.One, "EnableTrigger", "Elsewhere")),
        ("a cinematic that it does not hold", lane => lane.Stage.Trigger(lane.Ahead(5), Vector3.One, "Cinematic", "")),
        ("Impostor at .* tagged 'Player'", lane => lane.Root.AddChild("Impostor").Tag = Tags.Player),
        ("NoiseManager outside a sneaking scene", lane => CookieGuard.AddNoiseMeter(lane.Root, true)),
        ("Midair at .* no ground", lane => lane.Stage.Spawn("Midair", lane.Ahead(5, 3), Vector3.Right)),
        ("PlayerSpawnEnter at .* inside something", lane => lane.Root.AddSolid("Rock", Vector3.Up * 1.7f, new Vector3(0.2f))),
        ("between a button and its gate", lane => lane.Button(out var button).Checkpoint().Gate(LogicSwitch.Operator.Or, button)),
        ("has no route", lane => lane.Root.AddBeetle(lane.Waypoints, lane.Ahead(2), lane.Floor(6).Skip(20).Floor(6).Ahead(-2))),
        ("Works at .* sent back by a head", lane => lane.Root.AddMovingPlatform(lane.Zone, [lane.Ahead(-5, 4), lane.Ahead(-5, 1.2f)])),
        ("covers its travel", lane => lane.Bat().Root.FindDescendant("ActiveArea")!.Require<SphereCollider>().Radius = 1),
        ("missing state 'Juggle'", lane => new Screenplay(lane.Stage, lane.Ahead(5), 5, 1, "Danger").Does("Vexley", "Juggle").For(1)),
        ("DogHoles at .* missing state 'Cartwheel'", lane =>
            lane.Root.AddDogHoles(lane.Zone, lane.Ahead(3), lane.Ahead(9))._rearAnimation.name = "Cartwheel"),
        ("missing stinger 'Fanfare'", lane => _ = new Screenplay(lane.Stage, lane.Ahead(5), 5, 1, "Fanfare")),
    ];

    /// <summary>
    /// Hands over the patterns alone; the theory looks up the change that belongs to each.
    /// </summary>
    public static TheoryData<string> Faults => [.. BrokenLanes.Select(broken => broken.Fault)];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_lane_is_reported_by_scene_and_object(string fault)
    {
        // Single throws if two rows share a pattern, so a duplicate cannot go unnoticed.
        var spoil = BrokenLanes.Single(broken => broken.Fault == fault).Break;
        // The change is made while the lane is being built, on top of 40 units of floor. The dog
        // is asked for so that the rules about her and her paths have something to judge.
        using var game = TestGame.In(lane => spoil(lane.Floor(40)), level: 2, dog: true);
        // Looks for one matching line and allows others, since a single change may break several
        // rules.
        Assert.Contains(SceneCheck.Faults(), found => System.Text.RegularExpressions.Regex.IsMatch(found, "^Level02: .*" + fault));
    }

    [Fact]
    public void A_room_needs_a_chase_track_and_a_meter_that_starts()
    {
        using var game = TestGame.On(
            stage => stage.Room(RoomStyle.Workshop, 24, 12, meterRuns: false).Entrance(4).Do(() => stage.Music.RemoveAt(1)), level: 4);
        // Collection wants exactly these two faults in this order, which is the order in which
        // Sneaking checks the tracks and then the meters. Swapping those checks would fail this
        // test.
        Assert.Collection(
            SceneCheck.Faults(), fault => Assert.EndsWith("no chase track", fault), fault => Assert.EndsWith("never started", fault));
    }

    [Fact]
    public void A_step_that_turns_a_page_may_show_nothing()
    {
        using var game = TestGame.At("Chapter01");
        // One object to show is enough to make the turning step no longer bare. Single then also
        // demands that the chapter has no other fault.
        Scenes.Find<BookManager>()!.actions.Find(step => step.book.turnFordware)!.enableSceneObjects = [new SceneObject("Stray")];
        Assert.EndsWith("not bare", Assert.Single(SceneCheck.Faults()));
    }
}
