namespace Engine.UI;

/// <summary>
/// Gives an object a rectangle that is anchored in its parent's. The object's position is the rectangle's pivot, and may be
/// set through the transform or through <see cref="AnchoredPosition"/>.
/// </summary>
public sealed class UIRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Cloned] private Vector2 _anchorMin = Middle;
    [Cloned] private Vector2 _anchorMax = Middle;
    [Cloned] private Vector2 _pivot = Middle;
    [Cloned] private Vector2 _extraSize = new(100);
    [Cloned] private Vector2 _size = new(100);
    [Cloned] private Vector2 _anchorPoint;
    [Cloned] private Transform? _measuredUnder;

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    [NotCloned]
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    [NotCloned]
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    [NotCloned]
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    [NotCloned]
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set => Change(ref _extraSize, value);
    }

    [NotCloned]
    public Vector2 Size
    {
        get
        {
            FollowNewParent();
            return _size;
        }

        set => ExtraSize = value - (ParentSize * (_anchorMax - _anchorMin));
    }

    /// <summary>Where the pivot is, from the matching point between the anchors.</summary>
    [NotCloned]
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowNewParent();
            return Transform.LocalPosition.AsVector2() - _anchorPoint;
        }

        set
        {
            FollowNewParent();
            Transform.LocalPosition = new Vector3(_anchorPoint + value, Transform.LocalPosition.Z);
        }
    }

    /// <summary>The lower left corner in the object's own space.</summary>
    public Vector2 Min => -Size * _pivot;

    public Vector2 Max => Size * (Vector2.One - _pivot);

    /// <summary>The middle in world space, which on a screen canvas is pixels.</summary>
    public Vector3 WorldCentre => Transform.PointToWorld(new Vector3((Min + Max) / 2, 0));

    /// <summary>The rectangle in world space, leaving rotation aside.</summary>
    public Rect WorldRect
    {
        get
        {
            var size = Size * Transform.Scale.AsVector2();
            var corner = WorldCentre.AsVector2() - (size / 2);
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>The outermost canvas above this rectangle, which is the one that draws it.</summary>
    public Canvas? Canvas => Parent?.Canvas ?? Get<Canvas>();

    /// <summary>The pixel at which the middle is seen.</summary>
    public Vector2 ScreenCentre => Canvas?.WorldToScreen(WorldCentre) ?? WorldCentre.AsVector2();

    internal UIRect? Parent => Transform.Parent?.Object.Get<UIRect>();

    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    /// <summary>Anchors and pivots the rectangle at one place of its parent.</summary>
    public UIRect Place(Alignment anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor.Fraction();
        ExtraSize = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Fills the parent, leaving a margin on each side.</summary>
    public UIRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Middle);
        ExtraSize = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return this;
    }

    /// <summary>Finds the point of the rectangle's plane, in its own space, that is seen at a pixel.</summary>
    public bool TryScreenToLocal(Vector2 pixel, out Vector2 local)
    {
        local = default;
        if (Canvas?.RayAt(pixel) is not { } ray || !Matrix4x4.Invert(Transform.Matrix, out Matrix4x4 toLocal))
        {
            return false;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var distance = -origin.Z / direction.Z;
        if (!float.IsFinite(distance) || distance < 0)
        {
            return false;
        }

        local = (origin + (direction * distance)).AsVector2();
        return true;
    }

    public bool TryScreenToWorld(Vector2 pixel, out Vector3 world)
    {
        var found = TryScreenToLocal(pixel, out Vector2 local);
        world = Transform.PointToWorld(new Vector3(local, 0));
        return found;
    }

    public bool Covers(Vector2 pixel) =>
        TryScreenToLocal(pixel, out Vector2 local) && Vector2.GreaterThanOrEqualAll(local, Min) && Vector2.LessThanAll(local, Max);

    private void Change(ref Vector2 field, Vector2 value)
    {
        FollowNewParent();
        if (field != value)
        {
            field = value;
            Measure(keepAnchoredPosition: true);
        }
    }

    // Re-parenting has already put the transform where it belongs, so only the anchors move.
    private void FollowNewParent()
    {
        if (_measuredUnder != Transform.Parent)
        {
            _measuredUnder = Transform.Parent;
            Measure(keepAnchoredPosition: false);
        }
    }

    private void Measure(bool keepAnchoredPosition)
    {
        var span = ParentSize * (_anchorMax - _anchorMin);
        var anchorPoint = Parent is { } parent ? parent.Min + (parent.Size * _anchorMin) + (span * _pivot) : Vector2.Zero;
        if (keepAnchoredPosition && anchorPoint != _anchorPoint)
        {
            Transform.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
        }

        (_anchorPoint, _size) = (anchorPoint, span + _extraSize);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i).Object.Get<UIRect>() is { } child)
            {
                child.FollowNewParent();
                child.Measure(keepAnchoredPosition: true);
            }
        }
    }
}
