namespace Engine.Animation;

/// <summary>
/// Plays a controller on the objects below its own, which it finds by name; it never poses its own object. It keeps its state
/// while inactive, and may be asked and told things then.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorRun? _run;

    /// <summary>Set it before the animator is first used.</summary>
    public AnimatorController Controller { get; set; } = null!;

    /// <summary>0 freezes the pose and the transitions.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays this state of layer 0 at the start, in place of the controller's first.</summary>
    public string? StartState { get; set; }

    /// <summary>
    /// How far the clips of layer 0 travelled in this frame, in world space. The animator only reports it. It is measured along the
    /// axes of the body that carries the model, so that turning the model a little towards the camera does not bend the way.
    /// </summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>How far the clips turned the model in this frame: not at all, since clips turn bones and only travel.</summary>
    public Quaternion DeltaRotation => Quaternion.Identity;

    public IReadOnlyList<AnimationClip> Clips => Controller.Clips;

    /// <summary>Where the bones stood before they were first posed. A clone takes it over, since its own bones are in mid-pose.</summary>
    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale)[]? RestPose { get; set; }

    private AnimatorRun Run => _run ??= new AnimatorRun(this);

    public float GetFloat(string name) => Run.Parameters[name];

    public void SetFloat(string name, float value) => Run.Parameters[name] = value;

    /// <summary>Moves a float towards a value, covering nine tenths of the way in <paramref name="dampTime"/> seconds.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime)
    {
        ref var current = ref Run.Parameters[name];
        current = float.Lerp(current, value, Damping.Share(dampTime, deltaTime));
        if (MathF.Abs(current - value) < 1e-3f)
        {
            current = value;
        }
    }

    public bool GetBool(string name) => Run.Parameters[name] != 0;

    public void SetBool(string name, bool value) => Run.Parameters[name] = value ? 1 : 0;

    public void SetInt(string name, int value) => Run.Parameters[name] = value;

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public bool HasState(string name, int layer = 0) => Controller.Layers[layer].Find(name) is not null;

    /// <summary>During a transition this is the state being left.</summary>
    public AnimatorStateInfo CurrentState(int layer = 0) => Run.Layers[layer].Current.Info;

    /// <summary>During a transition this is the state being entered; otherwise the current one.</summary>
    public AnimatorStateInfo NextState(int layer = 0) => Run.Layers[layer].Newest.Info;

    public bool IsInState(string name, int layer = 0) => Run.Layers[layer].Current.State.Name == name;

    /// <summary>Cuts to a state; <paramref name="start"/> is a share of its length.</summary>
    public void Play(string state, int layer = 0, float start = 0) => Run.Layers[layer].Enter(state, 0, start);

    /// <summary>Fades to a state over a share of the current state's length.</summary>
    public void CrossFade(string state, float normalisedDuration, int layer = 0, float start = 0) =>
        CrossFadeSeconds(state, normalisedDuration * CurrentState(layer).Length, layer, start);

    public void CrossFadeSeconds(string state, float seconds, int layer = 0, float start = 0) =>
        Run.Layers[layer].Enter(state, seconds, start);

    /// <summary>How far the running transition of a layer has come, from 0 to 1, and its length; null when none runs.</summary>
    public (float Progress, float Seconds)? Transition(int layer = 0) =>
        Run.Layers[layer] is { Playing.Length: > 1, Newest: var next } ? (next.Fade, next.FadeSeconds) : null;

    /// <summary>Takes up a transition of layer 0 where <see cref="Transition"/> once found it.</summary>
    public void ResumeCrossFade(string state, float start, float progress, float seconds)
    {
        CrossFadeSeconds(state, seconds, 0, start);
        Run.Layers[0].Newest.SkipFadeTo(progress);
    }

    /// <summary>Poses the bones without waiting for the frame's animation step.</summary>
    public void PoseNow()
    {
        Run.Advance(0);
        Run.PoseBones();
    }

    /// <summary>Poses the bones at once as they are at a share of a state's length, and holds them there: a statue for a picture.</summary>
    public void Freeze(string state, float at)
    {
        Play(state, 0, at);
        Speed = 0;
        PoseNow();
    }

    protected override void OnEnable() => Host.System<AnimationSystem>().Animators.Add(this);

    protected override void OnDisable()
    {
        Host.System<AnimationSystem>().Animators.Remove(this);
        DeltaPosition = Vector3.Zero;
    }

    internal void Step()
    {
        var run = Run;
        run.Advance(Clock.Delta * Speed);
        var travel = run.Travel();
        DeltaPosition = travel == Vector3.Zero ? travel : (Transform.Parent ?? Transform).DirectionToWorld(travel * Transform.Scale);
        run.PoseBones();
        run.Notify();
    }
}
