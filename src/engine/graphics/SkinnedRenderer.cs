namespace Engine.Graphics;

/// <summary>Draws a mesh whose vertices are carried by bones.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public const int MaxBones = 128;

    private PastPose[] _pastBones = [];

    public Mesh? Mesh { get; set; }

    /// <summary>In the order that the mesh's weights count them.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's, in the pose that the mesh was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>1 to 4: how many of a vertex's bones are heeded.</summary>
    public int BonesPerVertex { get; set; } = 4;

    public override Mesh? Shape => Mesh;

    /// <summary>The box of the modelled pose, carried by the first bone.</summary>
    public override Bounds Bounds => Mesh is not null && BindPoses.Length > 0 ? Mesh.Bounds.Transformed(Skin(0)) : base.Bounds;

    /// <summary>The box of the mesh as the bones hold it now: the box of each bone's own vertices, carried by that bone.</summary>
    public Bounds PosedBounds
    {
        get
        {
            if (Mesh is not { Weights: not null } mesh || BindPoses.Length == 0)
            {
                return Bounds;
            }

            Bounds? posed = null;
            var boxes = mesh.BoxesOfBones(BonesPerVertex);
            for (var bone = 0; bone < boxes.Length && bone < BindPoses.Length; bone++)
            {
                if (boxes[bone] is { } box)
                {
                    var carried = box.Transformed(Skin(bone));
                    posed = posed?.Including(carried) ?? carried;
                }
            }

            return posed ?? Bounds;
        }
    }

    /// <summary>
    /// How far the mesh, as the bones hold it now, reaches from a point along a direction: the farthest corner of the boxes of the
    /// bones' own vertices, of the corners above a height. Negative infinity when no corner is that high.
    /// </summary>
    public float Reach(Vector3 from, Vector3 direction, float above)
    {
        var reach = float.NegativeInfinity;
        if (Mesh is not { Weights: not null } mesh || BindPoses.Length == 0)
        {
            return reach;
        }

        var boxes = mesh.BoxesOfBones(BonesPerVertex);
        for (var bone = 0; bone < boxes.Length && bone < BindPoses.Length; bone++)
        {
            if (boxes[bone] is not { } box)
            {
                continue;
            }

            var skin = Skin(bone);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                var placed = Vector3.Transform(point, skin);
                if (placed.Y > above)
                {
                    reach = MathF.Max(reach, Vector3.Dot(placed - from, direction));
                }
            }
        }

        return reach;
    }

    /// <summary>Takes the bones, as they stand now, to be the pose that the mesh was modelled in.</summary>
    public void Bind()
    {
        if (Bones.Length > MaxBones)
        {
            throw new ContentException($"{Object.Path}: {Bones.Length} bones, of at most {MaxBones}");
        }

        BindPoses = new Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            Matrix4x4.Invert(Bones[i].Matrix, out var toBone);
            BindPoses[i] = Transform.Matrix * toBone;
        }
    }

    /// <summary>From the mesh's space to the world, for the vertices of one bone.</summary>
    /// <param name="progress">0 for the frame before, 1 for the present one.</param>
    public Matrix4x4 Skin(int bone, float progress = 1) =>
        BindPoses[bone] * (bone < _pastBones.Length ? _pastBones[bone].Towards(Bones[bone].Matrix, progress) : Bones[bone].Matrix);

    internal override void RememberPose()
    {
        base.RememberPose();
        if (_pastBones.Length != Bones.Length)
        {
            _pastBones = Array.ConvertAll(Bones, _ => new PastPose());
        }

        for (var i = 0; i < Bones.Length; i++)
        {
            _pastBones[i].Remember(Bones[i].Matrix);
        }
    }
}
