namespace Engine;

/// <summary>A recipe for an object. Each spawn runs it afresh, with nothing woken until the whole is built and placed.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Builds one object, or a tree of them, and wakes it afterwards.</summary>
    public static SceneObject Build(Func<SceneObject> build, Action<SceneObject>? configure = null)
    {
        SceneObject built = null!;
        Host.Current.World.Build(() =>
        {
            built = build();
            configure?.Invoke(built);
        });
        return built;
    }

    /// <summary>The object keeps the template's own pose as its local one. <paramref name="configure"/> runs before it wakes.</summary>
    public SceneObject Spawn(Transform? parent = null, Action<SceneObject>? configure = null) => Build(build, spawned =>
    {
        spawned.Transform.SetParent(parent, keepWorldPose: false);
        configure?.Invoke(spawned);
    });

    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(parent, spawned => spawned.Transform.SetPose(position, rotation));
}
