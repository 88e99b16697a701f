namespace Vexley.Content;

/// <summary>The volumes, relays and splines that level objects are wired from.</summary>
public static class ObjectParts
{
    /// <summary>Metres from a player at which an object wakes: just beyond the edge of the widest view.</summary>
    public const float WakingDistance = 24;

    /// <summary>The width of the play lane that side-view objects fill.</summary>
    public const float LaneDepth = 3;

    /// <summary>Adds the "ActiveArea" child that wakes an object while a player is inside it.</summary>
    public static ActivationArea AddActiveArea(this SceneObject parent, Vector3 centre = default, float radius = WakingDistance)
    {
        var volume = parent.AddChild("ActiveArea", centre);
        volume.Layer = Layers.Area;
        volume.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (radius, true));
        var receiver = volume.Add<ColliderEventReceiver>();
        return volume.Add<ActivationArea>(area => (area._eventReceiver, area._useActivationTrigger) = (receiver, true));
    }

    public static ColliderEventReceiver AddTrigger(
        this SceneObject parent, string name, Vector3 centre, Vector3 size, int layer, string tag = SceneObject.Untagged)
    {
        var volume = parent.AddChild(name, centre);
        (volume.Layer, volume.Tag) = (layer, tag);
        volume.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true));
        return volume.Add<ColliderEventReceiver>();
    }

    public static BoxCollider AddSolid(this SceneObject parent, string name, Vector3 centre, Vector3 size, int layer = Layers.Ground)
    {
        var solid = parent.AddChild(name, centre);
        solid.Layer = layer;
        return solid.Add<BoxCollider>(box => box.Size = size);
    }

    /// <summary>Adds a spline through points in the parent's space, and beside it a controller that rides it.</summary>
    public static MySplineController AddRide(this SceneObject parent, string name, IEnumerable<Vector3> points)
    {
        var spline = parent.AddChild(name + "Path").Add<Spline>();
        foreach (var point in points)
        {
            spline.Object.AddChild("Point", point);
        }

        return parent.AddChild(name).Add<MySplineController>(controller => controller.Spline = spline);
    }

    /// <summary>Adds a state machine together with the actor that runs it.</summary>
    public static T AddMachine<T>(this SceneObject owner, Action<T> configure) where T : ActorBehaviour, new()
    {
        var machine = owner.Add(configure);
        owner.Add<Actor>(actor => actor._actorBehaviours = [machine]);
        return machine;
    }

    /// <summary>Adds a piece that lies hidden until what it belongs to breaks. Nobody can stand on it.</summary>
    public static SceneObject AddFragment(this SceneObject parent, Mesh mesh, Vector3 position, float radius)
    {
        var fragment = parent.AddModel(mesh, position, Models.Outlined);
        fragment.Layer = Layers.Debris;
        fragment.Add<SphereCollider>(sphere => sphere.Radius = radius);
        fragment.Add<Body>(body => (body.GravityScale, body.AngularDrag) = (2.5f, 2));
        return fragment;
    }

    public static Animator Play(this SceneObject owner, AnimatorController controller) =>
        owner.Add<Animator>(animator => animator.Controller = controller);
}
