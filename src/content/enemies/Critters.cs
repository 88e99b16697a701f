namespace Vexley.Content;

/// <summary>The small enemies of the side-view levels. All can be jumped on, frozen and rolled over. Points are in the world.</summary>
public static class Critters
{
    private const float FacingCamera = 180;
    private const float SpiderMiddle = 0.45f;

    private static readonly Material Silk = new("Silk", "unlit") { Colour = Colour.Hex(0xE8ECFF) };

    /// <summary>Adds a bat that flies between points, out and back or round and round.</summary>
    public static BatBehaviour AddBat(this SceneObject parent, Vector3[] points, float speed = 2.8f, bool loops = false, float pause = 0.7f)
    {
        var root = Root(parent, "Bat", points[0]);
        var body = root.AddBody(Vector3.Zero, FacingCamera);
        return body.AddEnemy<BatBehaviour>(BatModel.Build(body), new Vector2(0.3f, 0.7f), walks: false, bat =>
        {
            bat._path = [.. points.Select(point => root.AddMarker("Point", point))];
            bat._pattern = loops ? BatBehaviour.PatrolPattern.Loop : BatBehaviour.PatrolPattern.TurnOver;
            (bat._speed, bat._angularSpeed, bat._sensitivity, bat._idleDuration, bat._limitOrientation) = (speed, 7, 0.15f, pause, true);
            bat.AddCritterVolumes(0.4f, new Vector3(0.7f));
            bat.Roams(points.Max(point => Vector3.Distance(point, points[0])));
        });
    }

    /// <summary>Adds a beetle, and a node at each of the two points on the ground that it walks between.</summary>
    public static BeetleBehaviour AddBeetle(this SceneObject parent, Waypoints waypoints, Vector3 left, Vector3 right, float speed = 1.8f)
    {
        var root = Root(parent, "Beetle", right);
        var body = root.AddBody(Vector3.Zero, heading: -90);
        return body.AddEnemy<BeetleBehaviour>(BeetleModel.Build(body), new Vector2(0.35f, 0.75f), walks: true, beetle =>
        {
            // Nodes of any kind but the ground's are never thinned out.
            waypoints.At(left, PathNode.NodeType.Puzzle);
            waypoints.At(right, PathNode.NodeType.Puzzle);
            (beetle._leftLimit, beetle._rightLimit) = (root.AddMarker("Left Limit", left), root.AddMarker("Right Limit", right));
            (beetle._moveLeftOnStart, beetle._speed, beetle._angularSpeed, beetle._gravity) = (true, speed, 6, beetle._character.Gravity);
            (beetle._minDistanceToTarget, beetle._pathFindingDelay, beetle._stuckDetectionThreshold) = (0.3f, 0.5f, 0.6f);
            beetle._jumpParams =
                new() { lowJumpGravity = 14, lowJumpHSpeed = 5, highJumpGravity = 24, highJumpHSpeed = 3.5f, cooldown = 0.3f };
            beetle._activeAreaTransform = beetle._activationArea.Transform;
            beetle._character.Mover.LockDepth = true;
            beetle.AddCritterVolumes(0.38f, new Vector3(0.8f, 0.75f, 1.15f));
            SoundCue.AddTo(beetle.Object, () => beetle._character.Speed > 0.5f && Clock.Time % 0.6f < 0.3f, Sfx.Scuttle);
            beetle.Roams(Vector3.Distance(left, right));
        });
    }

    /// <summary>Adds a spider that goes up and down by the clock, from its web to just above a point on the ground.</summary>
    /// <param name="phase">0 starts it at the top, 1 at the bottom; between them it starts on its way down.</param>
    public static BlueSpiderBehaviour AddBlueSpider(this SceneObject parent, Vector3 ground, float height = 6, float phase = 0) =>
        AddSpider<BlueSpiderBehaviour>(parent, ground, height, red: false, spider =>
        {
            (spider._moveDownVelocity, spider._moveUpVelocity, spider._idleDurationAtTop, spider._idleDurationAtBottom) =
                (3.2f, 2.8f, 1.4f, 1);
            (spider._initialState, spider._initialStateProgression) = phase switch
            {
                <= 0 => (BlueSpiderBehaviour.InitialState.IdleAtTop, 0),
                >= 1 => (BlueSpiderBehaviour.InitialState.IdleAtBottom, 0),
                _ => (BlueSpiderBehaviour.InitialState.MoveDown, phase),
            };
        });

    /// <summary>Adds a spider that drops when the hero comes near, and swings or dangles before it climbs back.</summary>
    public static RedSpiderBehaviour AddRedSpider(this SceneObject parent, Vector3 ground, float height = 6, bool swings = true) =>
        AddSpider<RedSpiderBehaviour>(parent, ground, height, red: true, spider =>
        {
            (spider._moveDownVelocity, spider._moveUpVelocity, spider._idleTopDuration, spider._idleBottomDuration) = (8, 2.8f, 1.8f, 1.4f);
            spider._minPlayerDistanceForMovingDown = 6.5f;
            spider._swingParams = new() { enable = swings, minAngle = -30, maxAngle = 30, speed = 3.2f };
        });

    // No vertex of a critter hangs on more than two bones.
    private static SceneObject Root(SceneObject parent, string name, Vector3 position) => parent.AddMarker(name, position).Object
        .Add<AutoSkinWeightsQuality>(skin => skin.platformSkinWeightsQualities = [new(PlatformEnum.Type.WIN, 2)]).Object;

    private static T AddSpider<T>(SceneObject parent, Vector3 ground, float height, bool red, Action<T> tune)
        where T : BaseSpiderBehaviour, new()
    {
        const float hangsBy = 1.7f;
        var root = Root(parent, red ? "Red Spider" : "Blue Spider", ground);
        var hook = root.AddChild("Hook", Vector3.Up * height);

        // The web belongs to the level: it stays when its owner has been knocked off it.
        parent.AddMarker("Web", hook.Transform.Position).Object.Show(Models.Shared("Web", Web));
        var body = root.AddBody(Vector3.Up * (height - hangsBy), FacingCamera);
        var model = SpiderModel.Build(body, red);
        return body.AddEnemy<T>(model, new Vector2(0.35f, 0.8f), walks: false, spider =>
        {
            (spider._hookPoint, spider._upTransform, spider._downTransform) = (hook.Transform, hook.Transform, root.Transform);
            (spider._upMargin, spider._downMargin, spider._stuckDetectionThreshold) = (hangsBy, 0.3f, 0.5f);
            var line = hook.AddChild("Line").Add<RopeChain>(rope =>
                (rope.SpawnPoints, rope.Material, rope.Width) = ([Vector3.Zero, Vector3.Down * height], Silk, 0.05f));
            var back = body.AddChild("Back", Vector3.Up * SpiderMiddle).Transform;
            line.Object.Add<RopePin>(pin => (pin.Rope, pin.Along, pin.Target) = (line, 0, hook.Transform));
            spider._webHook = line.Object.Add<RopePin>(pin => (pin.Rope, pin.Along, pin.Target) = (line, 1, back));
            spider._ropeObj = line.Object.Add<SilkLine>(silk => (silk.Spider, silk.FullLength) = (spider._webHook, height)).Object;
            spider.AddCritterVolumes(SpiderMiddle, new Vector3(0.8f));
            tune(spider);
        });
    }

    /// <summary>A round web, slung from two long threads.</summary>
    private static Shape Web() => Shape.Of(
        Shape.Rod(Vector3.Zero, Vector3.Up * 1.25f, 0.018f, 3).Ring(8, Vector3.Forward),
        Shape.Repeat(3, i => Shape.Torus(0.4f + (0.33f * i), 0.016f, 8, 3).Turned(90, 0, 0)),
        Shape.Rod(new Vector3(0.85f, 0.85f, 0), new Vector3(6, 16, 0), 0.02f, 3).Paired()).Painted(0xE8ECFF).Glowing(0.6f).At(0, 0, 0.3f);
}
