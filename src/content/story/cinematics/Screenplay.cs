using Step = CinematicManager.Action;

namespace Vexley.Content;

/// <summary>
/// Writes a cinematic as a list of beats. Say who does what and where the camera is, then end the beat with <see cref="Says"/> or
/// <see cref="For"/>. Places are metres from the trigger: x along the hero's way, y up and z away from the camera.
/// </summary>
internal sealed class Screenplay
{
    public const string Vexley = "Vexley";
    public const string Fennic = "Fennic";

    // Headings in degrees: along the hero's way or back, each turned a little to show the face, and straight at the camera.
    public const float Onwards = 125;
    public const float Backwards = 235;

    private readonly Vector3 _origin;
    private readonly int _heading;
    private readonly CinematicManager _manager;
    private Step _beat = new();

    /// <param name="depth">How far the trigger reaches across the way.</param>
    /// <param name="heading">1 where the hero is heading right, -1 where left.</param>
    public Screenplay(Stage stage, Vector3 ground, float depth, int heading, string stinger)
    {
        (_origin, _heading) = (ground, heading);
        var trigger = stage.Trigger(ground + Vector3.Down, new Vector3(1, 14, depth), nameof(TriggerGameManager.Cinematic), "");
        trigger.onceThis = true;
        _manager = trigger.Object.Add<CinematicManager>(manager =>
            (manager._stinger, manager.cameraTransition) = (stinger, CameraBlend.Ease(1.1f)));
        Cast(Vexley, parent => MenuModels.DressedVexley(parent));
        Cast(Fennic, parent => FennicModel.Build(parent, FennicAnimator.Platform));
    }

    public Vector3 World(Vector3 place) => _origin + place with { X = place.X * _heading };

    public Screenplay Cast(string actor, Action<SceneObject> model, float shadow = 0.5f)
    {
        var original = _manager.Object.AddChild(actor).Hidden();
        model(original);
        original.Add<BlobShadow>(blob => blob.Radius = shadow);
        _manager.prefabs.Add(original);
        return this;
    }

    public Screenplay Put(string actor, Vector3 place, float facing, string doing) =>
        Locate(new(actor, Mark(place, facing))).Does(actor, doing);

    public Screenplay Goes(string actor, Vector3 place, float facing, float seconds, string? doing = null) =>
        (doing is null ? this : Does(actor, doing)).Locate(new(actor, null, Mark(place, facing), seconds));

    public Screenplay Does(string actor, string state)
    {
        _beat.shots = [.. _beat.shots.Where(shot => shot.actor != actor),
            new(actor, new Step.Shot.Animation(state, times: 0, transition: 0.1f))];
        return this;
    }

    /// <summary>Looks at a point, which sits above the middle of the screen to be clear of the dialog.</summary>
    /// <param name="from">From the point to the camera.</param>
    /// <param name="seconds">0 cuts.</param>
    public Screenplay Camera(Vector3 at, Vector3 from, float seconds)
    {
        var view = _manager.Object.AddChild($"Camera {_manager.Actions.Count}");
        view.Transform.Position = World(at + from);
        view.Transform.LookAt(World(at) + Vector3.Down * from.Length() * 0.1f);
        view.Add<VirtualCamera>(camera => camera.Priority = -1);
        _manager.prefabs.Add(view);
        _beat.camera = new(view.Name, CameraBlend.Ease(seconds));
        return this;
    }

    public Screenplay Cue(Action happens)
    {
        var cue = _manager.Object.AddChild("Cue").Hidden();
        cue.Add<Cue>(added => added.Happens = happens);
        _beat.enableSceneObjects = [.. _beat.enableSceneObjects, cue];
        return this;
    }

    public Screenplay Sound(SoundClip clip) => Cue(() => AudioManager.AudioPlay(clip, AudioManager.Group.General));

    /// <summary>Ends the beat once the player has closed a line, and no sooner than some seconds.</summary>
    public Screenplay Says(string dialog, float atLeast = 0)
    {
        _beat.dialog = new(dialog, waitUntilFinsh: true);
        return For(atLeast);
    }

    /// <summary>Ends the beat after some seconds.</summary>
    public Screenplay For(float seconds)
    {
        _beat.time = new(seconds);
        _manager.Actions.Add(_beat);
        _beat = new Step();
        return this;
    }

    /// <summary>Gives control back with the two standing at these places, and switches on what an actor was standing in for.</summary>
    public void End(Vector3 hero, Vector3 dog, SceneObject then) =>
        (_manager.respawnVexley, _manager.respawnFennic, _manager.enableAtFinish) = (Mark(hero, 90), Mark(dog, 90), then.Hidden());

    private Screenplay Locate(Step.Location location)
    {
        _beat.locations = [.. _beat.locations, location];
        return this;
    }

    private Transform Mark(Vector3 place, float facing)
    {
        var mark = _manager.Object.AddChild("Mark").Transform;
        mark.SetPose(World(place), Quaternion.FromDegrees(0, facing * _heading, 0));
        return mark;
    }
}
