namespace Vexley.Content;

/// <summary>
/// A little pop-up scene before a square camera. At depth 0 the picture is about five metres across, with the ground just above
/// its bottom edge; it widens by 0.57 m for each metre further back.
/// </summary>
internal sealed class Diorama(SceneObject root, bool isStill)
{
    /// <summary>The yaw of a model that faces the camera. Less turns it to the right of the picture.</summary>
    public const float ToCamera = 180;

    public SceneObject Root => root;

    /// <summary>Adds the camera, the light and the ground.</summary>
    public void Open(Theme theme, GroundKind? ground = null)
    {
        var eye = root.AddChild("Camera", new Vector3(0, 2.9f, -9));
        eye.Transform.LocalAngles = new Vector3(5.5f, 0, 0);
        eye.Add<Camera>(camera =>
            (camera.FieldOfView, camera.Far, camera.Atmosphere, camera.IsStill) = (32, 80, theme.Atmosphere, isStill));
        root.AddGround(ground ?? theme.Ground, new Bounds(new Vector3(-8, -1, -3), new Vector3(8, 0, 14)));
    }

    /// <summary>Stands props on the ground.</summary>
    public void Stand(params ReadOnlySpan<(Prop Prop, float X, float Z, float Scale)> props)
    {
        foreach (var (prop, x, z, scale) in props)
        {
            Place(prop, new Vector3(x, 0, z), scale);
        }
    }

    public void Place(Prop prop, Vector3 position, float scale) =>
        root.AddProp(prop, position, scale: scale, castsShadows: position is { Z: < 4, Y: < 1 });

    /// <summary>Adds a shape that is modelled once under its name.</summary>
    public Transform Add(string name, Func<Shape> model, Vector3 position = default) =>
        root.AddModel(Models.Shared("Diorama " + name, model), position, Models.Outlined).Transform;

    /// <summary>Presents in the fair's colours, each turned its own way.</summary>
    public void Gifts(params ReadOnlySpan<(float X, float Y, float Z, float Size)> gifts)
    {
        for (var i = 0; i < gifts.Length; i++)
        {
            var (colour, (x, y, z, size)) = (i % MenuModels.FairColours.Length, gifts[i]);
            Add($"gift {colour}", () => MenuModels.Gift(1, colour))
                .SetLocal(new Vector3(x, y, z), Quaternion.FromDegrees(0, 25 + i * 37, y > 1 ? 14 - i % 2 * 28 : 0), new Vector3(size));
        }
    }

    /// <summary>Hangs stars evenly but irregularly over the upper half, so that no piece is all sky.</summary>
    public void Spangle(int rgb, int points = 5) => root.AddScenery(Models.Shared($"Diorama spangles {rgb} {points}", () =>
    {
        var dice = new Dice(rgb);
        return Shape.Repeat(28, i =>
            Shape.Extrude(Outlines.Star(1, points > 5 ? 0.3f : 0.45f, points), 0.1f).Scaled(dice.Range(0.1f, 0.22f))
            .Turned(0, 0, dice.Range(0f, 70f))
                .At((i % 7 - 3 + dice.Range(-0.4f, 0.4f)) * 1.25f, 2.6f + i / 7 + dice.Range(-0.35f, 0.35f), 7))
            .Painted(rgb).Glowing();
    }), castsShadows: false);

    /// <summary>Snowy peaks and clouds behind everything else.</summary>
    public void Mountains() => root.AddScenery(Models.Shared("Diorama mountains", () => Shape.Of(
        Shape.Repeat(5, i => CountryProps.Mountain(i).Scaled(5, 5 + i * 3 % 4, 4).At((i - 2) * 5.5f, -3.5f, 30 + i % 2 * 3)),
        Shape.Repeat(3, i => CountryProps.Cloud(i, Colour.White).Scaled(0.8f).At((i - 1) * 7.5f, 6.5f + i % 2 * 1.8f, 27)))),
            castsShadows: false);

    public Actor Cast(CharacterModel model, float x, float z, float yaw, float scale = 1)
    {
        model.Object.Transform.SetLocal(new Vector3(x, 0, z), Quaternion.FromDegrees(0, yaw, 0), new Vector3(scale));
        return new Actor(model, isStill);
    }

    /// <summary>Casts the hero in whichever of his earned things are named.</summary>
    public Actor Vexley(float x, float z, float yaw, float scale, bool hat = false, bool boots = false, bool jacket = false)
    {
        var model = VexleyModel.Build(root);
        model.Hat.SetActive(hat);
        model.Boots.SetActive(boots);
        model.Jacket.SetActive(jacket);
        Array.ForEach(model.HairBones, hair => hair.SetActive(!hat));
        return Cast(model, x, z, yaw, scale);
    }

    /// <summary>A character on the set. In a photograph it holds its pose; in a film it plays on from there.</summary>
    internal sealed class Actor(CharacterModel model, bool isStill)
    {
        private string? _state;

        public CharacterModel Model => model;

        public Transform Transform => model.Object.Transform;

        /// <param name="at">The share of the state at which the picture catches it.</param>
        public Actor Act(string state, float at = 0.4f)
        {
            if (isStill)
            {
                model.Animator.Freeze(state, at);
            }
            else if (_state is null)
            {
                model.Animator.Play(state, start: at);
            }
            else if (_state != state)
            {
                model.Animator.CrossFadeSeconds(state, 0.12f);
            }

            _state = state;
            return this;
        }

        public Actor Raise(float height)
        {
            Transform.LocalPosition = Transform.LocalPosition with { Y = height };
            return this;
        }
    }
}
