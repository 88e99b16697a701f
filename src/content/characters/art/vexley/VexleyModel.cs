namespace Vexley.Content;

/// <summary>The hero's model. His earned things start switched off. On the surf and sled controllers he comes with what he rides.</summary>
public sealed class VexleyModel : CharacterModel
{
    private VexleyModel(SceneObject parent, AnimatorController controller)
        : base(parent, "Vexley Model", VexleyShapes.Rig, VexleyShapes.Body, controller)
    {
        Hat = Off(Wear(VexleyOutfit.Hat).Object);
        Boots = Off(Wear(VexleyOutfit.Boots).Object);
        Jacket = Off(Wear(VexleyOutfit.Jacket).Object);
        Jetpack = Off(Back.Object.AddModel(VexleyOutfit.Jetpack, material: Skin));
        HairBones = [Bone("Head").Object.AddModel(VexleyShapes.Hair, material: Skin)];
        HatBones = [Bone("Hat0").Object];
        foreach (var side in (int[])[-1, 1])
        {
            CharacterParticles.AddJetFlame(Jetpack, VexleyOutfit.Nozzle with { X = VexleyOutfit.Nozzle.X * side });
        }

        // Stiff enough that it hangs down his back when he stands, and the air lifts it out behind him as he goes faster.
        Object.Add<BoneChain>(scarf =>
        {
            (scarf.Bones, scarf.Stiffness, scarf.Drag, scarf.Friction) = (Chain("Scarf"), 360, 3, 8);
            (scarf.Obstacle, scarf.ObstacleRadius, scarf.ObstacleTop, scarf.ObstacleTopRadius) = (Bone("Hips"), 0.45f, Bone("Head"), 0.24f);
        });
        Hat.Add<BoneChain>(tip => (tip.Bones, tip.Stiffness, tip.Drag) = (Chain("Hat"), 220, 2.5f));
    }

    public SceneObject Hat { get; }

    public SceneObject Boots { get; }

    public SceneObject Jacket { get; }

    /// <summary>It burns while it is switched on.</summary>
    public SceneObject Jetpack { get; }

    public SceneObject[] HairBones { get; }

    public SceneObject[] HatBones { get; }

    /// <summary>The middle of the palm.</summary>
    public Transform LeftHand => Bone("GripL");

    public Transform RightHand => Bone("GripR");

    public Transform Back => Bone("Back");

    /// <summary>Where the dog sits on the sled; only there on the sled controller.</summary>
    public SceneObject? PassengerSeat { get; private set; }

    public static VexleyModel Build(SceneObject parent, AnimatorController? controller = null)
    {
        var model = new VexleyModel(parent, controller ?? VexleyAnimator.Platform);
        var root = model.Bone("Root").Object;
        if (controller == VexleyAnimator.Surf)
        {
            root.AddModel(Rides.Board, material: Skin);
        }
        else if (controller == VexleyAnimator.Sled)
        {
            root.AddModel(Rides.Sled, material: Skin);
            model.PassengerSeat = root.AddChild("Passenger Seat", Rides.PassengerSeat);
        }

        return model;
    }

    private static SceneObject Off(SceneObject worn)
    {
        worn.SetActive(false);
        return worn;
    }
}
