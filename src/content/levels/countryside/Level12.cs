using static Vexley.Content.BridgeProps;
using static Vexley.Content.CountryProps;

namespace Vexley.Content;

/// <summary>The Toll Bridge. Burrs that roll down the road are practice for hopping the Big Cookie's shock waves on the bridge.</summary>
public sealed class Level12() : Level(12, presents: 54)
{
    /// <summary>Metres from the river's ice up to the roadway.</summary>
    private const float DeckHeight = 13;

    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    private static void Build(Stage stage)
    {
        var road = stage.SideView();
        TollRoad(road);
        Towpath(road);
        UnderTheArches(road);
        Scaffold(road);
        Deck(road);
        Toll(road);
    }

    /// <summary>A hill with burrs rolling down it, and then a longer one beyond a brook.</summary>
    private static void TollRoad(Course road)
    {
        road.Prop(Signpost, 2).Landmark(Farmhouse, 6).Floor(12).Presents(0, 3);
        road.Floor(8).TumblingSlope(14, 2.5f).Floor(11).Presents(1, 2);
        road.Branch(stile => stile.On(GroundKind.Timber).Hop(0.6f, 3.2f).Floor(3).Hop(4, 0.8f).Floor(3).Piece(1).On(GroundKind.Snow));
        road.Floor(15).Beetle().Gap(4.5f).Presents(2, 3).Floor(10).TumblingSlope(18, 3.4f).Floor(5).HoppingBeetle().Floor(2);
    }

    /// <summary>Down to the river, past the old bridge that the great one replaced.</summary>
    private static void Towpath(Course road)
    {
        road.Checkpoint().View(new Vector3(2, -1, -3), length: 22, below: 12).Slope(18, -7).Presents(3, 4).Floor(4);
        road.Landmark(TollBridge, 10).CrumblingGap(3, rise: -0.5f).Floor(6).Presents(4, 5);
        road.Nook(drop: 3.4f).Piece(2).Floor(4);
    }

    /// <summary>The view to remember: from the ice, with the fallen half of the bridge marching overhead.</summary>
    private static void UnderTheArches(Course road)
    {
        const int Arches = 6;
        road.Checkpoint();
        var start = road.Here;
        for (var i = 0; i < Arches; i++)
        {
            road.Prop(i is 1 or 4 ? BrokenArch : Arch, (i + 0.5f) * Span, DeckHeight, depth: 4.6f);
        }

        road.Prop(Turret, 0, DeckHeight, depth: 4.6f).Bare(Arches * Span + 22);
        road.On(GroundKind.Ice).Guide("GuideBridge").View(new Vector3(4, 5, -14), length: 24).Floor(24).Presents(5, 4);
        road.MovingGap(12).Presents(6, 3).Floor(4);
        road.Branch(wreck => wreck.On(GroundKind.Cobbles).Hop(0.6f, 3.2f).Floor(3).Hop(1, 2).Floor(3).Piece(3).On(GroundKind.Ice));
        road.Floor(11).Checkpoint().HookGap(2).Floor(19).Presents(7, 4).Piece(4).FloorTo(start.X + Arches * Span);
    }

    /// <summary>Up the menders' scaffold on the middle pier.</summary>
    private static void Scaffold(Course road)
    {
        road.Prop(Turret, 0, DeckHeight, depth: 4.6f).Prop(Arch, Span / 2, DeckHeight, depth: 4.6f);
        road.Prop(Turret, Span, DeckHeight, depth: 4.6f);
        road.Checkpoint().View(new Vector3(0, 1.5f, -4), length: 18, above: 16).Floor(11).On(GroundKind.Timber).Aloft(up =>
        {
            up.Switchback(2.2f).Floor(8).Presents(8, 2);
            up.Step(2.2f).Floor(3).Piece(5).Turn().Skip(2.2f).Hop(2.4f, 2.2f).Floor(9).Presents(9, 3).Step(2.1f).Floor(3);
        });
        road.On(GroundKind.Cobbles).Step(2.1f).Floor(4);
    }

    /// <summary>Beetles and bats keep the roadway, which has a hole in it.</summary>
    private static void Deck(Course road)
    {
        road.On(GroundKind.Ice).Overlooks(9 * Span, DeckHeight).On(GroundKind.Cobbles).Aloft(deck =>
        {
            Spanned(deck, 2).Checkpoint().Beetle(16).Presents(10, 2).Floor(1);
            deck.Branch(sign => sign.On(GroundKind.Timber).Hop(0.6f, 3.3f).Floor(3).Hop(2, 1).Floor(2.5f).Piece(6).On(GroundKind.Cobbles));
            deck.Floor(11);
            Fallen(deck).Gap(5.5f).Presents(11, 3).Floor(5.25f);
            Spanned(deck, 2).Bat(16).Presents(12, 2).Beetle(16, speed: 2.6f).Piece(7);
        });

        static Course Fallen(Course deck) => deck.Prop(BrokenArch, Span / 2, depth: 0).Floor(5.25f);
    }

    /// <summary>The Big Cookie before his gatehouse, and then the first sight of Brindleton.</summary>
    private static void Toll(Course road)
    {
        road.Aloft(deck =>
        {
            Spanned(deck, 4).Floor(2).Checkpoint().Heart().Floor(4).Prop(Gatehouse, BossFight.BossAt - 3, depth: 4.4f);
            deck.MeetTheBoss().Skip(7).Guide("GuideBoss").Skip(-7).Tutorial("TutoShockWave", 6.5f).Boss();
            deck.Checkpoint().Floor(4).Piece(8).Floor(16).Presents(13, 8);
        });
        road.Prop(Turret, 1, depth: 3.8f).On(GroundKind.Snow).View(new Vector3(2, 1.5f, -5), length: 34);
        road.Landmark(TownProps.ClockTower with { Depth = 42 }, 22).Landmark(TownProps.TownHall with { Depth = 30 }, 38);
        for (var i = 0; i < 9; i++)
        {
            road.Landmark(TownProps.Townhouse(i) with { Depth = 20 + i % 3 * 6 }, 8 + i * 4.5f);
        }

        road.Slope(16, -2).Presents(14, 6).Floor(3).Exit();
    }

    /// <summary>Arches under the next stretches of the roadway.</summary>
    private static Course Spanned(Course deck, int arches)
    {
        for (var i = 0; i < arches; i++)
        {
            deck.Prop(Arch, (i + 0.5f) * Span, depth: 0);
        }

        return deck;
    }
}
