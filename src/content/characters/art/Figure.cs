namespace Vexley.Content;

/// <summary>Gathers shapes, modelled in place on a rig, into one skinned mesh.</summary>
public sealed class Figure(Rig rig)
{
    private readonly List<Shape> _shapes = [];
    private readonly List<BoneWeights> _weights = [];

    public Rig Rig => rig;

    /// <summary>A rigid part.</summary>
    public Figure On(string bone, Shape shape) => Add(shape, _ => BoneWeights.Of(rig.IndexOf(bone)));

    /// <summary>A part modelled on the right side, and its reflection on the left.</summary>
    public Figure OnBoth(string pair, Shape right) => On(pair + "R", right).On(pair + "L", right.Scaled(-1, 1, 1));

    /// <summary>A part that bends with a row of bones, over <paramref name="softness"/> metres to either side of each joint.</summary>
    public Figure Along(string[] bones, float softness, Shape shape) => Add(shape, point =>
    {
        for (var i = bones.Length - 1; i > 0; i--)
        {
            var joint = rig[bones[i]];
            var past = Vector3.Dot(point - joint, (joint - rig[bones[i - 1]]).Unit());
            if (past > -softness)
            {
                return BoneWeights.Between(rig.IndexOf(bones[i - 1]), rig.IndexOf(bones[i]), Maths.Smooth(0.5f + past / (2 * softness)));
            }
        }

        return BoneWeights.Of(rig.IndexOf(bones[0]));
    });

    public Figure AlongBoth(string[] pairs, float softness, Shape right) =>
        Along([.. pairs.Select(pair => pair + "R")], softness, right)
            .Along([.. pairs.Select(pair => pair + "L")], softness, right.Scaled(-1, 1, 1));

    public Mesh ToMesh(string name)
    {
        var whole = Shape.Of(_shapes);
        return new Mesh(name, whole.Vertices.ToArray(), whole.Indices.ToArray(), [.. _weights]);
    }

    private Figure Add(Shape shape, Func<Vector3, BoneWeights> weigh)
    {
        _shapes.Add(shape);
        foreach (var vertex in shape.Vertices)
        {
            _weights.Add(weigh(vertex.Position));
        }

        return this;
    }
}
