namespace Engine.Animation;

/// <summary>A skeleton. Joints are placed in the model's space, and every bone rests unrotated, on the model's own axes.</summary>
public sealed class Rig
{
    private readonly List<Joint> _joints = [];

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Joint> Joints => _joints;

    /// <summary>Where a joint rests, in the model's space.</summary>
    public Vector3 this[string bone] => _joints[IndexOf(bone)].Position;

    public int IndexOf(string bone)
    {
        var index = _joints.FindIndex(joint => joint.Name == bone);
        return index >= 0 ? index : throw new ArgumentException($"The rig has no bone '{bone}'", nameof(bone));
    }

    public Rig Bone(string name, string? parent, Vector3 position)
    {
        _joints.Add(new Joint(name, parent is null ? -1 : IndexOf(parent), position));
        return this;
    }

    /// <summary>Adds a right bone where given and a left one opposite. When the parent is a pair too, each takes its own side.</summary>
    public Rig Pair(string name, string parent, Vector3 right)
    {
        var paired = _joints.Exists(joint => joint.Name == parent + "R");
        Bone(name + "R", paired ? parent + "R" : parent, right);
        return Bone(name + "L", paired ? parent + "L" : parent, right with { X = -right.X });
    }

    /// <summary>Adds bones named "Name0", "Name1" and so on, each the child of the one before.</summary>
    public Rig Chain(string name, string parent, params ReadOnlySpan<Vector3> positions)
    {
        for (var i = 0; i < positions.Length; i++)
        {
            Bone($"{name}{i}", i == 0 ? parent : $"{name}{i - 1}", positions[i]);
        }

        return this;
    }

    /// <summary>Makes an object for each bone below <paramref name="model"/>, and returns them in the order of the joints.</summary>
    public Transform[] Build(SceneObject model)
    {
        var bones = new Transform[_joints.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, parent, position) = _joints[i];
            bones[i] = (parent < 0 ? model : bones[parent].Object).AddChild(name).Transform;
            bones[i].LocalPosition = parent < 0 ? position : position - _joints[parent].Position;
        }

        return bones;
    }

    /// <summary>A bone's name, the index of its parent (-1 for none) and its place in the model.</summary>
    public readonly record struct Joint(string Name, int Parent, Vector3 Position);
}
