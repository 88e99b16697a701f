/*
 * Builds buttons and gates out of child objects, shared models and logic components, then wires
 * the components together. AddButton returns a LogicButton; AddGate hangs a lamp on the gate for
 * each button it is given, gathers the buttons in a LogicSwitch and makes that the input of a
 * LogicDoor. Buttons therefore have to exist before their gate, which reads each colour back from
 * the button's own SignalLamp. The shape methods give looks alone: solids and triggers have sizes
 * of their own that must agree with them.
 */
namespace Vexley.Content;

/// <summary>Pressure buttons and the gates that they open. A button and its lamp on the gate share a colour.</summary>
public static class Gates
{
    /// <summary>
    /// The leaf, its solid, the tower's foot, the lamps and the open position are all measured from
    /// this.
    /// </summary>
    public const float Height = 3.2f;

    /// <summary>The tower that a gate slides up into ends this far above the floor, beyond any jump.</summary>
    public const float TowerHeight = 11;

    private const float Thickness = 1.1f;

    /// <summary>
    /// Indexed by the colour argument, which must be 0 to 2; anything else throws an
    /// IndexOutOfRangeException.
    /// </summary>
    private static readonly int[] Colours = [ObjectPaint.Red, 0x3FA9F5, 0x18B060];
    private static readonly AnimatorController Pressing = ButtonController();

    /// <param name="colour">Which of the three colours it has.</param>
    /// <param name="latches">Whether it stays pressed until the next respawn.</param>
    public static LogicButton AddButton(this SceneObject parent, Zone zone, Vector3 position, int colour = 0, bool latches = false)
    {
        var root = parent.AddChild("Button", position);
        root.AddModel(Models.Shared($"Button Base {zone}", () => ButtonBase(zone)), material: Models.Outlined);
        // The pressing pose finds this child by the name Cap, so the two must match. The base lies
        // outside it and is not squashed.
        root.AddChild("Cap").Show(Models.Shared($"Button Cap {colour}", () => ButtonCap(colour)), Models.Outlined);
        var button = root.Add<LogicButton>(logic =>
        {
            logic._colliderEventReceiver = root.AddTrigger("Tread", Vector3.Up * 0.2f, new Vector3(1.3f, 0.4f, 3), Layers.Area);
            (logic._switchBackAtExit, logic._switchAudio, logic._animator) = (!latches, Sfx.Switch, root.Play(Pressing));
        });
        root.AddModel(Models.Shared($"Button Post {zone}", () => Shape.Cylinder(0.07f, 1.3f, 6).Painted(ObjectPaint.Of(zone).Shade)),
            new(0, 0, 1.2f));
        AddLamp(root, new Vector3(0, 1.45f, 1.2f), button, Colours[colour]);
        return button;
    }

    /// <summary>Adds a gate across the lane that is open while all of the buttons are pressed, or any of them.</summary>
    public static LogicDoor AddGate(
        this SceneObject parent, Zone zone, Vector3 position, LogicSwitch.Operator needs, params LogicButton[] buttons)
    {
        var root = parent.AddChild("Gate", position);
        root.AddModel(Models.Shared($"Gate Tower {zone}", () => Tower(zone)));
        // Reaches from 3.2 to 11, being 7.8 high about a middle of 7.1. The way beneath is blocked
        // by the leaf's own solid, which rises with it.
        root.AddSolid("Tower", Vector3.Up * ((TowerHeight + Height) / 2), new Vector3(Thickness + 0.7f, TowerHeight - Height, 4));
        var leaf = root.AddModel(Models.Shared($"Gate Leaf {zone}", () => Leaf(zone)), material: Models.Outlined);
        leaf.AddSolid("Bars", Vector3.Up * (Height / 2), new Vector3(Thickness, Height, ObjectParts.LaneDepth));

        // Lamps that must all be lit share one plate; lamps of which any will do have a plate each.
        for (var i = 0; i < buttons.Length; i++)
        {
            // Plates are 0.9 across, so a step of 0.62 makes them overlap into one and a step of
            // 1.1 keeps them apart. Three buttons give heights of 4, 4.62 and 5.24 under And,
            // otherwise 4, 5.1 and 6.2. The tower's face is at -2, just behind them.
            var at = new Vector3(0, Height + 0.8f + (i * (needs == LogicSwitch.Operator.And ? 0.62f : 1.1f)), -2.05f);
            root.AddModel(Models.Shared("Lamp Plate", () => Shape.Sphere(0.45f).Scaled(1, 1, 0.25f).Painted(ObjectPaint.Dark)), at);
            // Needs a SignalLamp beneath the button, which AddButton provides; a button without
            // one throws here.
            AddLamp(root, at, buttons[i], buttons[i].GetInChildren<SignalLamp>()!.Rgb);
        }

        var input = root.Add<LogicSwitch>(logic => (logic._operator, logic._inputs) = (needs, [.. buttons]));
        return root.Add<LogicDoor>(door =>
        {
            (door._input, door._doorTransform, door._animSpeed) = (input, leaf.Transform, 4.5f);
            // Both targets hang from the root, because under the leaf they would move along with
            // the door they guide.
            door._doorCloseTargetTransform = root.AddChild("Closed").Transform;
            // A rise of 3 leaves the lowest 0.2 of the leaf showing under the tower.
            door._doorOpenTargetTransform = root.AddChild("Open", Vector3.Up * (Height - 0.2f)).Transform;
            (door._audioOpen, door._audioClose, door._audioEnd) = (Sfx.DoorOpen, Sfx.DoorClose, Sfx.DoorStop);
        });
    }

    private static void AddLamp(SceneObject parent, Vector3 position, LogicTrigger signal, int rgb)
    {
        var bulb = parent.AddModel(Models.Shared($"Bulb {rgb}", () => Bulb(0.24f).Painted(Colour.Hex(rgb).Shaded(0.55f))), position);
        // A little larger than the dim bulb about the same centre, so it covers that bulb while it
        // is shown.
        var lit = bulb.AddModel(Models.Shared($"Lit Bulb {rgb}", () => Bulb(0.26f).Painted(rgb).Glowing()));
        lit.Add<Light>(light => (light.Colour, light.Range, light.Halo) = (Colour.Hex(rgb), 3.5f, 1));
        bulb.Add<SignalLamp>(lamp => (lamp.Signal, lamp.Lit, lamp.Rgb) = (signal, lit, rgb));

        static Shape Bulb(float radius) => Shape.Sphere(radius, 10);
    }

    private static AnimatorController ButtonController()
    {
        var down = Pose.Rest.Scale("Cap", 1.06f, 0.4f, 1.06f);
        var controller = new AnimatorController().Parameters("Push", "Normal");
        controller.Base.OnTrigger("Normal", AnimationClip.Hold("Up", Pose.Rest), 0.12f);
        controller.Base.OnTrigger("Push", AnimationClip.Hold("Down", down), 0.06f);
        return controller;
    }

    private static Shape ButtonBase(Zone zone) => Shape.Cylinder(0.95f, 0.1f, 18, 0.04f).Painted(ObjectPaint.Of(zone).Body)
        + Shape.Sphere(0.06f, 6).At(0.84f, 0.1f, 0).Ring(8).Painted(ObjectPaint.Of(zone).Shade);

    private static Shape ButtonCap(int colour) =>
        Shape.Dome(0.72f, 18).Scaled(1, 0.5f, 1).At(0, 0.05f, 0).Painted(Colours[colour]).Glowing(0.3f);

    private static Shape Leaf(Zone zone)
    {
        var paint = ObjectPaint.Of(zone);
        // Paired reflects across x = 0, so it must come after the move to 0.35 to give two
        // separate studs.
        var band = Shape.RoundedBox(Thickness + 0.08f, 0.24f, 3.08f, 0.06f).Painted(paint.Trim)
            + Shape.Sphere(0.07f, 6).At(0.35f, 0, -1.55f).Paired().Painted(ObjectPaint.Gold);
        return Shape.Repeat(5, i => Shape.RoundedBox(Thickness, Height, 0.58f, 0.1f).At(0, Height / 2, (i - 2) * 0.6f)
                .Painted(Colour.Hex(paint.Body).Shaded(i % 2 == 0 ? 1 : 0.86f)))
            + band.At(0, 0.5f, 0) + band.At(0, Height - 0.6f, 0)
            + Shape.Extrude([new(-0.32f, 0), new(0.32f, 0), new(0, 0.45f)], 0.1f).At(0, 1.35f, -1.5f).Painted(paint.Accent).Glowing(0.5f);
    }

    private static Shape Tower(Zone zone)
    {
        var paint = ObjectPaint.Of(zone);
        var stone = Colour.Hex(zone switch { Zone.Cave => 0x5B5494, Zone.Countryside => 0x8C86A8, _ => 0x9C4A3C });
        const int courses = 8;
        const float course = (TowerHeight - Height) / courses;
        // Each course is 7.8 / 8 = 0.975 high, and every other one is 0.12 wider. As i * 5 % 3
        // runs 0, 2, 1 and round again, the brightness runs 1, 0.84, 0.92, so neighbours always
        // differ.
        return Shape.Repeat(courses, i => Shape.RoundedBox(Thickness + 0.7f + (i % 2 * 0.12f), course, 4, 0.14f)
                .At(0, Height + ((i + 0.5f) * course), 0).Painted(stone.Shaded(1 - (i * 5 % 3 * 0.08f))))
            + Shape.RoundedBox(Thickness + 1, 0.35f, 4.2f, 0.1f).At(0, Height + 0.1f, 0).Painted(paint.Shade)
            + Shape.RoundedBox(Thickness + 0.6f, Height, 0.6f, 0.14f).At(0, Height / 2, 1.85f).Painted(stone.Shaded(0.8f))
            + paint.Weathered(Shape.RoundedBox(Thickness + 1.2f, 0.5f, 4.4f, 0.2f).At(0, TowerHeight, 0).Painted(paint.Shade));
    }
}
