using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>A door that the hero pushes open, and that then swings on through a quarter turn by itself.</summary>
internal static class SwingDoor
{
    private const float Width = 2;
    private const float Height = 2.3f;

    /// <summary>Hangs a door on a hinge at a point in the world. Shut, it reaches from there along <paramref name="across"/>.</summary>
    public static PushableDoor Add(SceneObject parent, Vector3 hinge, Vector3 across)
    {
        var root = parent.AddMarker("Pushable Door", hinge).Object;
        var pivot = root.AddChild("Hinge");

        // The rules hold the hinged body at no rotation, so it is the leaf below it that is turned.
        var leaf = pivot.AddModel(Models.Shared("Door Leaf", Leaf), material: Models.Outlined);
        leaf.Transform.LocalRotation = Quaternion.Between(Vector3.Right, across);
        leaf.AddSolid("Boards", new Vector3(Width / 2, (Height / 2) + 0.05f, 0), new Vector3(Width, Height, 0.16f), Layers.PhysicsProps);
        var body = pivot.Add<Body>(door => (door.Mass, door.UsesGravity, door.AngularDrag) = (0.8f, false, 1.5f));
        pivot.Add<Hinge>(joint => joint.Limit = 95);
        return root.Add<PushableDoor>(door =>
        {
            (door._rigidbody, door._activationArea) = (body, root.AddActiveArea());
            (door._autoRotateThreshold, door._autoRotateSpeed, door._audio) = (0.3f, 150, Sfx.DoorCreak);
        });
    }

    private static Shape Leaf() => Shape.Of(
        Spaced(4, 0.48f, i => Chunk(0.47f, i is 1 or 2 ? Height : Height - 0.2f, 0.14f, Berry)).At(Width / 2, 0.06f, 0),
        Chunk(1.7f, 0.18f, 0.22f, Cream).At(0.9f, 0.45f, 0).Row(2, new(0, 1.2f, 0)),
        Shape.Extrude(Outlines.Heart(0.5f), 0.2f).At(Width / 2, 1.15f, 0).Painted(Cream),
        Shape.Ellipsoid(0.09f, 0.09f, 0.24f, 7).At(Width - 0.25f, 1.1f, 0).Painted(Brass));
}
