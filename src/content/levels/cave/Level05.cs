/*
 * Lays the level out as one side-on climb: Build opens a single Course and passes it through six
 * sections, each starting where the last one ended. Settings made on the course, such as the
 * ground kind chosen by On, stay in force until changed, so a section can depend on what the one
 * before it left set. Present groups run from 0 to 15 and their counts add up to the 54 given to
 * the base constructor, while the pieces run from 1 to 8.
 */
using static Vexley.Content.CaveProps;

namespace Vexley.Content;

/// <summary>The Great Clock. Snowballs stop its pendulums, and wall jumps climb its works to the face and the way out.</summary>
public sealed class Level05() : Level(5, presents: 54)
{
    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    private static void Build(Stage stage)
    {
        var clock = stage.SideView();
        Cellar(clock);
        PendulumHall(clock);
        Weights(clock);
        Escapement(clock);
        Face(clock);
        BellLoft(clock);
    }

    /// <summary>Beetles to practise on.</summary>
    private static void Cellar(Course clock)
    {
        clock.On(GroundKind.Timber).Landmark(Boiler, 10).Tutorial("TutoSnowball", 14).Floor(10).Presents(0, 3).Beetle().Floor(3);
        clock.Step(-2).Floor(3).Beetle().Floor(4);
        // The branch changes the ground to Brass for its own ledges and puts Timber back at its
        // end, so the setting isn't left at Brass for the floor that follows.
        clock.Branch(pipe => pipe.On(GroundKind.Brass).Hop(0.6f, 3.3f).Floor(3).Hop(4, 0.6f).Floor(3).Piece(1).On(GroundKind.Timber));
        clock.Floor(15).Presents(1, 3).On(GroundKind.Brass).Stairs(2, 1.8f, tread: 4);
    }

    /// <summary>A slow pendulum to time, a quick one that has to be frozen, and then a row of each.</summary>
    private static void PendulumHall(Course clock)
    {
        clock.Checkpoint().Landmark(GreatClock, 14).Floor(3).Pendulums().Floor(4).Guide("GuideFreeze")
            .Floor(5).Pendulums(quick: true).Presents(2, 2).Floor(4);
        clock.Gap(5.5f).Presents(3, 4).Floor(4).Checkpoint().Heart().Floor(2);
        clock.View(new Vector3(0, 1, -3), length: 40).Pendulums(3).Presents(4, 4).Floor(4).Pendulums(2, quick: true).Floor(3);
        clock.Nook(drop: 3.4f).Piece(2).Floor(5);
    }

    /// <summary>Up between the walls of the weight shafts.</summary>
    private static void Weights(Course clock)
    {
        clock.Checkpoint().Tutorial("TutoWallJump", 10).Floor(4).WallShaft(7).Presents(5, 3).Floor(7).Beetle().Floor(3);
        clock.Branch(cog => cog.Hop(4.5f, 1).Floor(3).Piece(3));
        // The floor drops 2.4 and runs for 12, under and past the branch, which adds up to 4.5 + 3
        // = 7.5. The new View comes before the shaft and gives it 16 above, more than the 11 it
        // climbs.
        clock.Step(-2.4f).Floor(12).Checkpoint().View(new Vector3(0, 2, -3), length: 12, above: 16).WallShaft(11).Presents(6, 4).Floor(8);
    }

    private static void Escapement(Course clock)
    {
        clock.Checkpoint().Floor(2).MovingGap(13, rise: 1.5f).Presents(7, 3).Floor(4).Pendulums(quick: true).Floor(3);
        clock.Stones(2, gap: 5, length: 3, rise: -1).Piece(4).Gap(5, rise: -1).Presents(8, 4).Floor(5).Beetle().Floor(3).Heart();
        clock.Lift(7).Floor(6);
    }

    /// <summary>The view to remember: the gantries that zigzag up across the face of the clock.</summary>
    private static void Face(Course clock)
    {
        // The length of one gantry. The last run is Tier + 3 = 17, laid after the course has gone
        // 3 further out for piece 6 and turned back.
        const float Tier = 14;
        clock.Checkpoint().View(new Vector3(0, 2.5f, -8), length: 30, above: 26)
            .Landmark(CaveSights.ClockFace, 17).Bare(26).Floor(25).Presents(9, 4);
        clock.Aloft(up =>
        {
            up.Switchback(2.4f).Floor(Tier).Presents(10, 3);
            up.Switchback(2.4f).Floor(Tier).Piece(5);
            up.Switchback(2.4f).Floor(Tier).Presents(11, 3);
            up.Step(2.4f).Floor(3).Piece(6).Turn().Skip(2.2f).Hop(2.4f, 2.4f).Floor(Tier + 3);
        });
        // Goes on from the top of the climb, where the lambda above left off.
        clock.Floor(5);
    }

    private static void BellLoft(Course clock)
    {
        clock.Checkpoint().On(GroundKind.Timber).Floor(2).Pendulums(2).Floor(2).Gap(6).Presents(12, 4).Floor(4).Beetle().Floor(2);
        clock.On(GroundKind.Brass).Checkpoint().WallShaft(9).Presents(13, 3).Floor(5).Pendulums(2, quick: true).Presents(14, 3).Floor(3);
        clock.Branch(beam => beam.Hop(5, 0.6f).Floor(3).Hop(5, 0).Floor(3).Piece(7));
        // The beams add up to 5 + 3 + 5 + 3 = 16, so this floor of 20, set 3 lower, catches a fall
        // from either hop.
        clock.On(GroundKind.Timber).Step(-3).Floor(20).Nook(drop: 3.4f).Piece(8).Floor(4);
        clock.On(GroundKind.Snow).Slope(14, 2).Presents(15, 4).Floor(2).Exit();
    }
}
