namespace Vexley.Content;

/// <summary>
/// A character's looks in a scene: an object with bones, a skinned mesh and an animator. It stands on its origin and faces +z.
/// </summary>
public class CharacterModel
{
    private readonly Transform[] _bones;
    private readonly SceneObject _skeleton;

    /// <param name="size">Enlarges what is inside the model's object, which keeps a scale of 1.</param>
    public CharacterModel(SceneObject parent, string name, Rig rig, Mesh mesh, AnimatorController controller, float size = 1)
    {
        Object = parent.AddChild(name);
        _skeleton = Object.AddChild("Skeleton");
        _bones = rig.Build(_skeleton);
        Renderer = Wear(mesh);
        _skeleton.Transform.LocalScale = new Vector3(size);
        Animator = Object.Add<Animator>(animator => animator.Controller = controller);
    }

    /// <summary>A finer line than scenery's, for the sake of fingers and faces.</summary>
    public static Material Skin { get; } = new("Character") { Outline = 0.018f, Rim = 1.5f };

    public SceneObject Object { get; }

    public Animator Animator { get; }

    /// <summary>The body's.</summary>
    public SkinnedRenderer Renderer { get; }

    /// <summary>The body's and those of everything worn, switched on or not.</summary>
    public Renderer[] Renderers => [.. Object.GetAllInChildren<Renderer>(includeInactive: true)];

    public Transform Bone(string name) =>
        Array.Find(_bones, bone => bone.Name == name) ?? throw new ContentException($"{Object.Path}: no bone '{name}'");

    /// <summary>The bones "Name0", "Name1" and so on.</summary>
    protected Transform[] Chain(string name) =>
        Array.FindAll(_bones, bone => bone.Name.TrimEnd("0123456789".ToCharArray()) == name && bone.Name != name);

    /// <summary>Adds an object that draws another mesh on the same bones.</summary>
    protected SkinnedRenderer Wear(Mesh mesh) => _skeleton.AddChild(mesh.Name).Add<SkinnedRenderer>(renderer =>
    {
        renderer.Mesh = mesh;
        renderer.Material = Skin;
        renderer.Bones = _bones;
        renderer.Bind();
    });
}
