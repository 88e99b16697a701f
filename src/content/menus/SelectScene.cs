/*
 * Builds the level select in code: cameras, workshop, screen and table, all wired to one
 * MenuSelectManager. Build runs the steps in order, and the screen has to come before the table,
 * because the level buttons write the selected name into the caption it returns. AddTable lays all
 * zones under one node, and AddLevel gives each level a toy, a padlock for when the toy is off,
 * and a button on a canvas in the world. Selecting such a button moves the marker and updates
 * tooltip and name; Spin turns the table when the zone changes. The two small components at the
 * end keep lettering and padlocks in step with the game's state.
 */
namespace Vexley.Content;

/// <summary>The level select: a turning table in Vexley's workshop, with a toy for each level.</summary>
internal static partial class SelectScene
{
    /// <summary>
    /// Has to match the length of Spots, which AddLevel indexes with the remainder by this number.
    /// </summary>
    private const int LevelsInZone = 6;

    /// <summary>Metres in one unit of the buttons' canvas.</summary>
    private const float CanvasUnit = 0.01f;

    /// <summary>Metres in one unit of a toy's anchor, whose z points up; the tooltip hangs 225 of them above it.</summary>
    private const float AnchorUnit = 0.0125f;

    /// <summary>
    /// Shared by the table camera and the level buttons, which are tilted by the same angle so that
    /// they face it squarely.
    /// </summary>
    private const float ViewPitch = 32.5f;

    /// <summary>The places of a zone's levels, from left to right.</summary>
    private static readonly Vector3[] Spots =
        [new(-3.3f, 0, -1.9f), new(-2.3f, 0, 1.8f), new(-0.65f, 0, -2.4f), new(0.65f, 0, 1.8f), new(2.1f, 0, -2.4f), new(3.45f, 0, 1.2f)];

    /// <summary>
    /// The poses move a child called "Toy", so the name has to stay the same as the one AddLevel
    /// gives.
    /// </summary>
    private static readonly AnimatorController ToyMoves = AnimatorController.Of(
        AnimationClip.Hold("LevelGraphicAnimationIdle", Pose.Rest),
        AnimationClip.Hold("LevelGraphicAnimation1", Pose.Rest.Scale("Toy", 1.14f).Move("Toy", y: 0.1f), 2.4f)
            .Wave(Pose.Rest.Turn("Toy", y: 16))
            .Wave(Pose.Rest.Move("Toy", y: 0.06f), cycles: 2));

    private static readonly AnimatorController TableMoves = AnimatorController.Of(
        AnimationClip.Hold("Still", Pose.Rest),
        new AnimationClip("Menu Select Inner Table Rotation", 1).Key(0, Pose.Rest).Drive(Spin));

    public static void Build()
    {
        var menu = new SceneObject("Menu Select").Add<MenuSelectManager>();
        AddCameras(menu);
        AddRoom(menu);
        var levelName = AddScreen(menu);
        AddTable(menu, levelName);
    }

    // Once round, with the zone sinking into the table and the next one rising out of it.
    private static void Spin(SceneObject table, float time)
    {
        // A full 360 degrees ends where it began, so the table can go back to its still pose
        // without a jump.
        table.Transform.LocalAngles = new Vector3(0, 360 * Maths.Smooth(time), 0);
        // The absolute value falls from 1 at the start to 0 half way and climbs back to 1, so the
        // zone's height goes from full to 0.02 and up again. It is thinnest at time 0.5, when a
        // change of zone shows least. The buttons and toys are under the same node and flatten
        // with it.
        table.RequireChild("Zones").Transform.LocalScale = new Vector3(1, Maths.Blend(0.02f, 1, Maths.Smooth(MathF.Abs(time * 2 - 1))), 1);
    }

    private static void AddCameras(MenuSelectManager menu)
    {
        var main = CameraRig.AddMainCamera();
        main.Object.Add<CameraMirrorFlip>();
        main.Require<CameraBrain>().DefaultBlend = CameraBlend.Ease(0.5f);
        // Its priority of 10 against 0 makes this the view at rest; the menu is handed the other
        // one to bring it in for a change of zone.
        View("Table Camera", new Vector3(0, 8.1f, -11.4f), ViewPitch, priority: 10);
        menu.zoneTransitionVirtualCamera = View("Transition Camera", new Vector3(0, 9.8f, -12.6f), ViewPitch + 3, priority: 0);

        static VirtualCamera View(string name, Vector3 position, float pitch, int priority)
        {
            var view = new SceneObject(name);
            view.Transform.SetPose(position, Quaternion.FromDegrees(pitch, 0, 0));
            view.Add<RatioPovFixer>(lens => (lens.m_phoneFov, lens.m_tabletFov) = (40, 46));
            return view.Add<VirtualCamera>(camera => camera.Priority = priority);
        }
    }

    private static void AddRoom(MenuSelectManager menu)
    {
        var room = new SceneObject("Workshop");
        room.Add<SceneAtmosphere>(air => air.Atmosphere = new Atmosphere
        {
            Fog = Colour.Hex(0x2A1F55),
            FogStart = 17,
            FogEnd = 36,
            FogLimit = 0.7f,
            SkyBottom = Colour.Hex(0x2A1F55),
            ShadowStrength = 0.7f,
        });
        room.AddModel(SelectModels.Room);
        room.AddModel(SelectModels.Table);
        room.AddChild("Lamp", new Vector3(0, 5, -3)).Add<Light>(lamp => (lamp.Range, lamp.Intensity) = (13, 0.55f));

        // The height is the workshop's floor, which is a private constant of SelectModels, so both
        // have to be changed together.
        menu.vexley = MenuModels.Stand(room, "Vexley", new Vector3(-6.5f, -2.6f, 4.4f), turn: 146, scale: 2.9f);
        MenuModels.DressedVexley(menu.vexley).Animator.StartState = "Idle";
        (menu.animationIdles, menu.animationLeft, menu.animationRight) = (["Idle"], "TurnLeft", "TurnRight");

        // The room's mesh has its stool at this same point, which is why the dog needs no height
        // of its own here.
        var dog = MenuModels.Stand(room, "Fennic", SelectModels.StoolTop, turn: 208, scale: 2.6f);
        dog.Add<MenuRandomIdles>(idles =>
        {
            idles.animator = FennicModel.Build(dog, FennicAnimator.Platform).Animator;
            idles.animationIdles = [new("Sit", 3), new("Wave", 2), new("Idle", 2)];
        });
    }

    private static void AddTable(MenuSelectManager menu, TongueAutoText levelName)
    {
        var table = new SceneObject("Inner Table");
        menu.zoneTransitionTableAnimator = table.Add<Animator>(animator => animator.Controller = TableMoves);
        // The turntable's mesh is white, so these colours come out as they are written. The menu
        // holds both materials and the renderer to swap them on.
        menu.m_normalModeTableMaterial = new Material("Table") { Colour = Colour.Hex(0xE0A93E), Shine = 0.6f };
        menu.m_mirrorModeTableMaterial = new Material("Mirror Table") { Colour = Colour.Hex(0xA8ECFF), Shine = 1 };
        menu.m_innerTableMeshRenderer = table.Show(SelectModels.Turntable, menu.m_normalModeTableMaterial);

        // Kept outside the table so that it doesn't turn with it. Its place is therefore given in
        // world coordinates.
        menu.arrowLevelSelection = new SceneObject("Arrow");
        var pointer = menu.arrowLevelSelection.AddModel(SelectModels.Marker);
        pointer.Add<UILoopRotate>(spin => (spin._rotation, spin._objects) = (new Vector3(0, 60, 0), [pointer]));
        menu.arrowLevelSelection.AddChild("Above", Vector3.Up * 2.45f)
            .AddModel(SelectModels.Arrow, material: Models.Outlined).Add<Bobbing>();

        // Spin looks this child up by name on every frame of the turn, and fails without it.
        menu.zonesParent = table.AddChild("Zones", Vector3.Up * SelectModels.TurntableTop);
        menu.zonesParent.Group();
        foreach (var zone in Enum.GetValues<Zone>())
        {
            var root = menu.zonesParent.AddChild(zone.ToString());
            root.AddModel(SelectModels.Landscape(zone, Spots));
            var canvas = root.AddChild("Buttons Canvas");
            canvas.Transform.LocalScale = new Vector3(CanvasUnit);
            canvas.Add<UIRect>();
            canvas.Add<Canvas>(world => (world.Mode, world.ScaleFactor) = (CanvasMode.World, 1.5f));
            for (var i = 0; i < LevelsInZone; i++)
            {
                // Numbers the levels through all zones from 0, which needs the enum to count from
                // 0 without gaps. Place 2 in zone 1 is index 1 * 6 + 2 = 8, shown to the player as
                // level 9.
                AddLevel(menu, root, canvas, (int)zone * LevelsInZone + i, levelName);
            }
        }
    }

    private static void AddLevel(MenuSelectManager menu, SceneObject zone, SceneObject canvas, int index, TongueAutoText levelName)
    {
        var spot = Spots[index % LevelsInZone] + Vector3.Up * SelectModels.PedestalTop;
        var anchor = zone.AddChild($"Level {index + 1}");
        // The anchor is tipped and shrunk so that offsets on it can be given in its own units,
        // with z up.
        anchor.Transform.SetLocal(spot, Quaternion.FromDegrees(-90, 0, 0), new Vector3(AnchorUnit));
        var graphic = anchor.AddChild("Graphic");
        // Undoes the anchor's tilt and scale, 1 / 0.0125 being 80, so that the toy stands upright
        // and is measured in metres.
        graphic.Transform.SetLocal(Vector3.Zero, Quaternion.FromDegrees(90, 0, 0), new Vector3(1 / AnchorUnit));
        graphic.AddChild("Toy").Show(Miniatures.Of(index + 1), Models.Outlined);
        // Starts switched off, so a toy keeps still until its animator is enabled.
        graphic.Add<Animator>(animator => (animator.Controller, animator.Enabled) = (ToyMoves, false));
        var padlock = zone.AddModel(SelectModels.Padlock, spot, Models.Outlined);
        // Sits on the zone and not on the toy or the padlock, so that the switch it throws can't
        // stop its own updates.
        zone.Add<StandIn>(standIn => (standIn.For, standIn.Shown) = (graphic, padlock));

        var box = canvas.Slot($"Level {index + 1} Button", 175, 230);
        // The canvas is scaled by 0.01, so metres are divided by that. The first spot at (-3.3,
        // 0.34, -1.9) gives (-3.3, 1.19, -2.45), which is (-330, 119, -245) on the canvas.
        box.Transform.SetLocal((spot + new Vector3(0, 0.85f, -0.55f)) / CanvasUnit, Quaternion.FromDegrees(ViewPitch, 0, 0), Vector3.One);
        var tag = box.Icon("Tag", Art.Round, Alignment.Bottom, 0, 14, 58);
        // Brings the number 0.7 metres nearer to the camera, in front of the toy.
        tag.Transform.LocalPosition += Vector3.Back * 70;
        var lit = tag.Cover("Mark").Picture(Art.RoundLit).Hidden();
        tag.Cover("Number", bottom: 4).Writes($"{index + 1}", Lettering.Sign.Sized(32)).Object.Add<ReadableInMirror>();
        box.Pressable(menu.LoadSelectedLevel);

        // A locked level's number stays as clear as any other: its padlock says that it is locked.
        box.Add<ButtonLook>(look => (look.Body, look.Mark, look.LockedOpacity) = (tag.Group(), lit, 1));
        box.Add<MenuSelectLevelsButtonGraphicLinker>(linker => linker.graphic = graphic);
        EventTrigger.Of(box).On(UIEventType.Select, () =>
        {
            // The tooltip and the selected level count from 0, while the toy, the number and the
            // name's key count from 1.
            menu.UpdateLevelTooltip(index);
            menu.UpdateArrow(graphic);
            menu.SetSelectedLevel($"{index}");
            // The spot is measured from the zone's node, so the turntable's height is added to
            // reach the world's. That holds while the table stands at its rest angle. It comes
            // after UpdateArrow, so this handler's last word on the position is this one.
            menu.arrowLevelSelection.Transform.Position = spot + Vector3.Up * SelectModels.TurntableTop;
            menu.arrowLevelSelection.SetActive(true);
            levelName.TextCode = $"MenuLevelName{index + 1}";
        }).On(UIEventType.Deselect, () =>
        {
            // What "Submit" does then is the selected button's, not this level's.
            menu.arrowLevelSelection.SetActive(false);
            menu.enterPrompt.SetActive(false);
        });
    }

    /// <summary>Turns lettering round in mirror mode, so that the mirror turns it back.</summary>
    private sealed class ReadableInMirror : Component
    {
        /// <summary>
        /// Set in each late frame, so lettering already on the table follows when the mode is
        /// switched.
        /// </summary>
        protected override void OnLateFrame() => Transform.LocalScale = new Vector3(Statics.SessionData.IsMirrorMode ? -1 : 1, 1, 1);
    }

    /// <summary>Shows one object exactly while another is switched off.</summary>
    private sealed class StandIn : Component
    {
        internal SceneObject For = null!;
        internal SceneObject Shown = null!;

        /// <summary>
        /// Asks for the object's own switch, so a toy whose zone is hidden still counts as switched
        /// on.
        /// </summary>
        protected override void OnLateFrame() => Shown.SetActive(!For.ActiveSelf);
    }
}
