/*
 * Builds the title scene in a single pass through Build. The menu manager is made first, because
 * the cameras, the cast's timeline player, the other two timelines and the screen are all attached
 * to it afterwards. One land object takes the light, the hilltop and the valley. The hill's flat
 * top lies at y = 0 round the cast, while the valley is a child lowered to ValleyFloor, with its
 * town from z = 61 onwards.
 */
namespace Vexley.Content;

/// <summary>The title: Vexley and Fennic on a hilltop above Brindleton, on the eve of the fair.</summary>
internal static partial class TitleScene
{
    /// <summary>
    /// Both the foot of the hill's profile and the valley's origin use this height, so they stay
    /// level when it changes.
    /// </summary>
    private const float ValleyFloor = -9;

    public static void Build()
    {
        var menu = new SceneObject("Menu Start").Add<MenuStartManager>();
        (menu.ShadowDistanceFar, menu.ShadowDistanceNear, menu.audioAmbience) = (70, 22, Sfx.TitleAmbience);
        AddCameras(menu);

        var land = new SceneObject("Land");
        // The with expressions make altered copies, so the theme held in night keeps its own fog.
        // From 40 to 240 the fog leaves the hilltop clear and takes in the town.
        var night = Themes.VioletMidnight;
        (night with { Atmosphere = night.Atmosphere with { FogStart = 40, FogEnd = 240 } }).Light(land);
        AddHilltop(land);
        AddValley(land);

        menu.vexleyAndFennicStartAnimationTimelinePlayer = TitleShows.AddCast();
        (menu.timelineLasso, menu.timelineJetpack) = (TitleShows.Lasso, TitleShows.Jetpack);
        AddScreen(menu);
    }

    private static void AddCameras(MenuStartManager menu)
    {
        CameraRig.AddMainCamera().Require<CameraBrain>().DefaultBlend = CameraBlend.Ease(2.2f);

        var travelling = new SceneObject("Dolly Camera");
        var square = new SceneObject("Town Square").Transform;
        square.Position = new Vector3(4, 4.5f, 70);
        // Priority 10 here stands against 5 on the resting camera, so keep the two in that order
        // when changing either.
        menu.MenuStartDollyVirtualCamera = travelling.Add<VirtualCamera>(camera => (camera.Priority, camera.LookAt) = (10, square));
        // Closed joins the last point back to the first. The points lie at z = 14 to 24, beyond
        // the flat hilltop, which ends at z = 3.6.
        travelling.Add<DollyBody>(dolly =>
            dolly.Path = new DollyPath(new(-12, 3, 18), new(0, 1, 24), new(14, 3, 19), new(2, 5, 14)) { Closed = true });
        menu.DollyCameraSpeed = 0.07f;

        var resting = new SceneObject("Menu Camera");
        resting.Transform.SetPose(new Vector3(-1.3f, 2, -7), Quaternion.FromDegrees(4.5f, 0, 0));
        menu.MenuStartMainVirtualCamera = resting.Add<VirtualCamera>(camera => (camera.Priority, camera.FieldOfView) = (5, 36));
    }

    private static void AddHilltop(SceneObject land)
    {
        // Lathe wants its profile from the bottom up; reversed, the surface would face inwards.
        // The flat top has radius 5.6, which the scaling stretches to 11.2 along x only.
        land.AddScenery(Shape.Lathe([new(17, ValleyFloor), new(9, -2), new(6.6f, -0.2f), new(5.6f, 0), new(3, 0), new(0, 0)], 28)
            .Scaled(2, 1, 1).At(0, 0, -2).Painted(Paints.Snow).Mottled(0.05f, 2), castsShadows: false);
        land.AddProp(CountryProps.LanternPost, new(2.2f, 0, 1.2f));
        land.AddProp(CountryProps.Fir(0), new(5.2f, -0.1f, 2.4f));
        land.AddProp(CountryProps.Fir(1), new(7.6f, -0.2f, 1), scale: 1.1f);
        land.AddProp(CountryProps.Fir(2), new(-8.6f, -0.2f, 1.6f));
        land.AddProp(CountryProps.Snowman, new(3.6f, 0, 0.4f), yaw: 20, scale: 0.75f);
        land.AddProp(CountryProps.Holly, new(-6, 0, 0.2f));
        land.AddProp(CountryProps.Snowdrift(1), new(-4.5f, 0, 2.2f));
        land.AddProp(CountryProps.Snowdrift(2), new(3.4f, 0, -2), scale: 0.6f);
        for (var i = 0; i < 4; i++)
        {
            land.AddProp(CountryProps.Fence, new(i * 3 - 7, -0.05f, 3), scale: 0.9f);
        }

        // Four gifts become one mesh, cached under this name. The second is raised by 0.6 to rest
        // on the first.
        land.AddModel(
            Models.Shared("Title Presents", () => Shape.Of(
                MenuModels.Gift(0.6f, 1).Turned(0, 25, 0).At(1.55f, 0, 0.7f),
                MenuModels.Gift(0.38f, 2).Turned(0, -10, 0).At(1.55f, 0.6f, 0.7f),
                MenuModels.Gift(0.36f, 4).Turned(10, 40, 12).At(2.1f, -0.04f, -0.4f),
                MenuModels.Gift(0.3f, 3).Turned(-12, 10, -15).At(-1.7f, -0.04f, 1.4f))),
            material: Models.Outlined);
    }

    private static void AddValley(SceneObject land)
    {
        var valley = land.AddChild("Valley", new Vector3(0, ValleyFloor, 0));
        // A cylinder stands on its origin, so lowering this one by its own height of 0.1 puts its
        // top at the valley's y = 0, where Place stands the props.
        valley.AddScenery(Shape.Cylinder(260, 0.1f, 24).At(0, -0.1f, 40).Painted(Paints.LilacSnow), castsShadows: false);
        Place(TownProps.ClockTower, 17, 84);
        Place(TownProps.TownHall, -6, 82);
        Place(TownProps.FairTree, 5, 68, scale: 1.3f);
        Place(TownProps.Bakery, -13, 68, yaw: -20);
        Place(CountryProps.Windmill, -52, 92, yaw: -20, scale: 1.3f);
        Place(TownProps.LanternPoles(12), 4, 61);
        for (var i = 0; i < 3; i++)
        {
            Place(TownProps.Stall(i), i * 6 - 2, 64);
        }

        // The right-hand row runs from x = 16 to 34 while z falls from 67 to 61; the left-hand row
        // takes variants 4 to 7 and turns the opposite way.
        for (var i = 0; i < 4; i++)
        {
            Place(TownProps.Townhouse(i), 16 + i * 6, 67 - i * 2, yaw: 12 + i * 5);
            Place(TownProps.Townhouse(i + 4), -21 - i * 6, 68 - i * 2, yaw: -12 - i * 5);
        }

        // Both loops below draw from these dice in turn, so an extra draw for a house also changes
        // the trees after it.
        var dice = new Dice(3);
        for (var i = 0; i < 30; i++)
        {
            // Two rows of 15: house 17 has column 2 and row 1, so it stands near x = -28, z = 106.
            Place(TownProps.FarHouse(i % 6), i % 15 * 6 - 40 + dice.Range(-1f, 1f), 94 + i / 15 * 12 + dice.Range(-3f, 3f),
                dice.Range(-20f, 20f));
        }

        for (var i = 0; i < 110; i++)
        {
            // Even trees go left and odd ones right. Depth is drawn first because it sets how near
            // the middle a tree may come: 16 in front of the town, but 48 from z = 56 on, which
            // clears the far houses' centres at up to 45.
            var (side, depth) = (i % 2 * 2 - 1, dice.Range(44f, 140f));
            Place(CountryProps.FarFir, side * dice.Range(depth < 56 ? 16f : 48f, 120f), depth, scale: dice.Range(1.1f, 1.9f));
        }

        void Place(Prop prop, float x, float z, float yaw = 0, float scale = 1) =>
            valley.AddProp(prop, new Vector3(x, 0, z), yaw, scale, castsShadows: false);
    }
}
