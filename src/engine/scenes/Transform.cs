namespace Engine;

/// <summary>An object's place in the hierarchy and in space. World values are worked out when they are asked for.</summary>
public sealed class Transform : SceneItem
{
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Link(parent);
    }

    /// <summary>
    /// Raised when the world pose changes, by this transform or an ancestor, and not again until the pose has been read.
    /// A listener only takes note; it must not read or move transforms.
    /// </summary>
    public event Action? Moved;

    public SceneObject Object { get; }

    public string Name => Object.Name;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => _children?.Count ?? 0;

    public IReadOnlyList<Transform> Children => (IReadOnlyList<Transform>?)_children ?? [];

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
            {
                return;
            }

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocal(value, _localRotation, _localScale);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocal(_localPosition, value, _localScale);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetLocal(_localPosition, _localRotation, value);
    }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => _localRotation.ToDegrees();
        set => LocalRotation = Quaternion.FromDegrees(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return _rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted() * value);
    }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToDegrees();
        set => Rotation = Quaternion.FromDegrees(value);
    }

    /// <summary>The product of the scales down the hierarchy; exact unless an unevenly scaled ancestor has turned children.</summary>
    public Vector3 Scale
    {
        get
        {
            Update();
            return _scale;
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Update();
            return ref _matrix;
        }
    }

    internal override bool IsDestroyed => Object.IsDestroyed;

    public Transform Child(int index) => _children![index];

    /// <summary>True for the transform itself, too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == _localPosition && rotation == _localRotation && scale == _localScale)
        {
            return;
        }

        (_localPosition, _localRotation, _localScale) = (position, rotation, scale);
        Invalidate();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the transform's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.FromDegrees(degrees));

    /// <summary>Swings round a world point and axis.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AroundAxis(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 PointToLocal(Vector3 point) =>
        Divide(_localRotation.Inverted() * ((Parent?.PointToLocal(point) ?? point) - _localPosition), _localScale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    /// <summary>Becomes the last child of another transform, or a root. The object follows its new parent's activity.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new ContentException($"{Object.Path}: cannot become a child of its own descendant");
        }

        var (position, rotation, scale, scene) = (Position, Rotation, Scale, Object.Scene);
        Unlink();
        Link(parent);
        Object.MoveTo(scene);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
        }

        Object.RefreshActivity();
    }

    public override string ToString() => Object.Path;

    internal void Unlink()
    {
        Parent?._children!.Remove(this);
        Parent = null;
    }

    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

    private void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
        {
            (parent._children ??= []).Add(this);
        }
    }

    // Below a stale transform all are stale, so moving a rig that nobody reads costs one flag.
    private void Invalidate()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        Moved?.Invoke();
        if (_children is null)
        {
            return;
        }

        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private void Update()
    {
        if (!_stale)
        {
            return;
        }

        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        (_rotation, _scale) = (_localRotation, _localScale);
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _rotation = Parent._rotation * _localRotation;
            _scale *= Parent._scale;
        }

        _stale = false;
    }
}
