using static Vexley.Content.TowerProps;

namespace Vexley.Content;

/// <summary>The Clock Tower. Across the square and up four storeys, each with its own move, to the Big Cookie and the clock.</summary>
public sealed class Level17() : Level(17, presents: 52)
{
    private const int Bays = 6;
    private const int Storeys = 4;
    private const float Width = Bays * BayWidth;

    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    private static void Build(Stage stage)
    {
        var way = stage.SideView(Themes.VioletMidnight with { Ground = GroundKind.Cobbles });
        Square(way);
        TowerHill(way);

        var left = way.Here.X;
        Walls(way);
        PendulumHall(way, left);
        way.OverGround(tower => tower.Aloft(floors =>
        {
            HookLoft(floors, left);
            Works(floors, left);
            Belfry(floors, left);
            Summit(floors);
        }));
    }

    /// <summary>The empty fair, a minute before midnight, from the steps of the town hall.</summary>
    private static void Square(Course way)
    {
        way.Landmark(TownProps.TownHall, 1).View(new Vector3(1, 2, -6), length: 16).Floor(16).Presents(0, 3);
        way.Landmark(FairProps.Carousel, 6).Beetle().Floor(3).SeesawGap(2).Presents(1, 3).Floor(5);
        way.Branch(stall => stall.On(GroundKind.Timber).JetpackHop(0.6f, 5.6f).Floor(4).Piece(1).On(GroundKind.Cobbles));
        way.Floor(8).Checkpoint().BouncerGap(3).Presents(2, 5).Floor(5).Beetle(16).Presents(3, 2);
    }

    /// <summary>Up the hill, over the moat and through the gate that the two hold for each other.</summary>
    private static void TowerHill(Course way)
    {
        way.Checkpoint().Floor(2).TumblingSlope(22, 4.5f).Floor(5);
        way.Checkpoint().Floor(1).CrumblingGap(2, rise: 0.6f).Floor(4).Presents(4, 3);
        way.Checkpoint().WallShaft(8).Presents(5, 3).Floor(4);
        way.Checkpoint().View(new Vector3(3, 1, -6), length: 24).JetpackGap(20).Floor(4).Piece(2, at: 0.3f);
        way.Checkpoint().HeldGate().Guide("GuideTower").View(new Vector3(5, 6.5f, -15), length: 12, above: 8).Floor(12).Presents(6, 3);
    }

    /// <summary>The tower's back, its two sides with a doorway in the near one, and the streets beyond it.</summary>
    private static void Walls(Course way)
    {
        Prop[] pattern = [CogBay, WindowBay, BellBay, WindowBay, CogBay];
        for (var storey = 0; storey < Storeys; storey++)
        {
            for (var bay = 0; bay < Bays; bay++)
            {
                way.Prop(pattern[(bay + storey * 2) % pattern.Length], (bay + 0.5f) * BayWidth, storey * Storey, depth: 3.6f);
            }

            StoreyLamp(way.Root, way.Ahead(Width / 2, storey * Storey));
        }

        const float Top = Storeys * Storey;
        Side(0, foot: 4.5f, Top + 12);
        Side(Width + 1.5f, foot: 0, Top - Course.ShelfThickness);
        way.Bare(Width + 2).Skip(Width).Overlooks(40, drop: 0).Skip(-Width);

        void Side(float along, float foot, float top)
        {
            var (middle, size) = (way.Ahead(along - 0.75f, (foot + top) / 2), new Vector3(1.5f, top - foot, 6));
            way.Root.AddSolid("Tower Wall", middle, size);
            way.Root.AddScenery(Shape.Box(size.X, size.Y, size.Z).Painted(Paints.Stone).Patterned(Pattern.Stone), middle + Vector3.Forward);
        }
    }

    /// <summary>No floor casts a lamp's shadow, so each storey's lamp burns only while the camera is on that storey.</summary>
    private static void StoreyLamp(SceneObject root, Vector3 floor)
    {
        var storey = root.AddChild("Storey", floor);
        var lamp = storey.AddChild("Lamp", new Vector3(0, Storey / 2, -2));
        lamp.Add<Light>(light => (light.Range, light.Intensity) = (Width / 2, 0.45f));
        lamp.Add<AutoLightY>(band => (band.goMin, band.goMax) = (storey, storey.AddChild("Ceiling", Vector3.Up * (Storey + 2))));
    }

    /// <summary>Snowballs, and the lift.</summary>
    private static void PendulumHall(Course way, float left)
    {
        way.Checkpoint().Heart().Floor(2).Pendulums(2, ceiling: Storey - 0.5f).Presents(7, 3);
        way.Floor(2).Pendulums(2, quick: true, ceiling: Storey - 0.5f).Piece(3);
        way.Floor(1).Checkpoint().FloorTo(left + Width - 7.5f).Ground(way.Ahead(4.5f), way.Ahead(7.5f), thickness: 16);
        way.Lift(Storey - 0.5f, speed: 4).Presents(8, 3).On(GroundKind.Timber).Aloft(landing => TurnBack(landing, 4.5f, 0.5f));
    }

    /// <summary>The lasso, and a bouncer.</summary>
    private static void HookLoft(Course way, float left)
    {
        way.Floor(2).Checkpoint().HookGap(2).Floor(4).Piece(4).FloorTo(left + 9).Presents(9, 4);
        way.Bouncer(Storey - 5).Presents(10, 3).On(GroundKind.Brass);
        TurnBack(way, 4, 2.6f).Floor(2.5f).Step(2.4f);
    }

    /// <summary>The ferry between the cogs, and the jetpack.</summary>
    private static void Works(Course way, float left)
    {
        way.Floor(2).Checkpoint().MovingGap(12).Presents(11, 3).Floor(4).Beetle().Piece(5, at: 0.9f).FloorTo(left + Width - 4);
        TwoLeaps(way.On(GroundKind.Timber), group: 12);
    }

    /// <summary>The bell ropes, and the jetpack again.</summary>
    private static void Belfry(Course way, float left)
    {
        way.Floor(2).Checkpoint().RopeGap(2).Floor(4).Presents(13, 4).Floor(2).Piece(6).DivingBat().FloorTo(left + 4);
        TwoLeaps(way.On(GroundKind.Cobbles), group: 14);
    }

    /// <summary>The view to remember: the Big Cookie against the lit face of the clock, whose hands go on when he is beaten.</summary>
    private static void Summit(Course way)
    {
        way.Floor(2).Piece(7).Checkpoint().Heart();
        var face = way.Root.AddProp(Face, way.Ahead(BossFight.BossAt - 4) + Vector3.Forward * 3.6f);
        for (var i = 0; i < 25; i++)
        {
            way.Prop(TownProps.Railings, -7 + i * 3, depth: 1.4f);
        }

        way.MeetTheBossAgain().Boss(health: 4, pace: 1.3f);

        var fight = way.Root.GetInChildren<BossFight>()!;
        face.AddScenery(ShortHand.Mesh, Axle, castsShadows: false);
        var hand = face.AddChild("Long Hand", Axle + Vector3.Back * 0.05f);
        hand.Show(LongHand.Mesh, Scenery.Material);
        hand.Add<MinuteHand>(minutes => minutes.Fight = fight);

        // From the storeys below, nothing that the moving hand could shade is in view.
        face.Add<AutoCastShadows>();
        way.Skip(-7).Guide("GuideMidnight").Skip(7).Checkpoint().View(new Vector3(-3, 2, -8), length: 24).Floor(3).Piece(8);
        way.Floor(12).Presents(15, 6).Exit();
    }

    /// <summary>A landing against the wall, and a jump back across the shaft to the next storey.</summary>
    private static Course TurnBack(Course way, float across, float rise) => way.Floor(3).Turn().Skip(2.2f).Hop(across, rise);

    /// <summary>By jetpack to a landing against the wall, and from there back and up to the next storey.</summary>
    private static void TwoLeaps(Course way, int group)
    {
        way.Ground(way.Here, way.Ahead(4), Course.ShelfThickness).View(new Vector3(0, 1.5f, -3), length: 4, below: 1, above: 10);
        way.JetpackHop(0.5f, Storey / 2).Floor(3.5f).Presents(group, 2).Turn().Skip(2.7f).JetpackHop(2, Storey / 2);
    }

    /// <summary>Strains at five to twelve, and creeps on towards midnight once the works are let go.</summary>
    private sealed class MinuteHand : Component
    {
        internal BossFight Fight = null!;

        private float _degrees = 30;

        protected override void OnFrame()
        {
            if (Fight.IsOpen)
            {
                _degrees = Maths.Approach(_degrees, 6, 8 * Clock.Delta);
            }

            Transform.LocalAngles = new Vector3(0, 0, _degrees + (Fight.IsOpen ? 0 : MathF.Sin(Clock.Time * 14) * 0.6f));
        }
    }
}
