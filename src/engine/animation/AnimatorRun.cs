/*
 * Turns the playing states of an animator's layers into bone poses, root motion and events. A step
 * calls Advance, Travel, PoseBones and Notify in that order: Advance moves the clocks and gathers
 * the events that Notify later hands out, and the other two read the clocks and weights it left.
 * Posing without a step uses only Advance(0) and PoseBones. Layer 0 gives the base pose and the
 * travel, and later layers are laid over it in turn.
 */
namespace Engine.Animation;

/// <summary>
/// The working state of one <see cref="Engine.Animation.Animator"/>: its parameters, its layers and the bones it has found.
/// </summary>
internal sealed class AnimatorRun
{
    private readonly AnimatorController _controller;
    private readonly Transform?[] _bones;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _rest;
    private readonly BoneSample[] _pose;
    private readonly BoneSample[] _layerPose;
    private readonly List<AnimationEvent> _events = new(4);

    public AnimatorRun(Animator animator)
    {
        Animator = animator;
        _controller = animator.Controller;
        Parameters = new ParameterValues(_controller.StartingValues, animator.Object);
        Layers = [.. _controller.Layers.Select(layer => new LayerPlayer(layer, Parameters, animator))];
        if (animator.StartState is { } state)
        {
            // Restart calls no state behaviours. One that used the animator here would build a
            // second run, since the animator stores this one only after the constructor returns.
            Layers[0].Restart(state);
        }

        _bones = Array.ConvertAll(_controller.Bones, name => animator.Object.FindDescendant(name)?.Transform);
        // The first run measures the rest pose and leaves it on the animator. A missing bone gets
        // a default entry that is never applied.
        _rest = animator.RestPose ??=
            Array.ConvertAll(_bones, bone => bone is null ? default : (bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        _pose = new BoneSample[_bones.Length];
        _layerPose = new BoneSample[_bones.Length];
        foreach (var missing in _controller.Bones.Where((_, i) => _bones[i] is null))
        {
            Log.Error($"{animator.Object.Path}: no bone '{missing}' to animate");
        }

        _controller.BakeAhead();
    }

    public Animator Animator { get; }

    public ParameterValues Parameters { get; }

    public LayerPlayer[] Layers { get; }

    public void Advance(float seconds)
    {
        _events.Clear();
        foreach (var layer in Layers)
        {
            layer.Advance(seconds);
            // Read after the layer has advanced, so a state dropped in this step reports no
            // events.
            foreach (var playback in layer.Playing)
            {
                CollectEvents(playback);
            }
        }
    }

    /// <summary>The root motion of the last step, in the model's space.</summary>
    public Vector3 Travel()
    {
        var travel = Vector3.Zero;
        foreach (var playback in Layers[0].Playing)
        {
            foreach (var (clip, weight) in playback.Clips)
            {
                // A clip without travel counts as standing still: halfway through a fade from a
                // walk to an idle, the model gets half of the walk's step.
                travel += clip.TravelBetween(playback.PlaysBefore, playback.Plays) * (weight * playback.Weight);
            }
        }

        return travel;
    }

    public void PoseBones()
    {
        Sum(Layers[0], _pose);
        foreach (var layer in Layers.AsSpan(1))
        {
            if (Sum(layer, _layerPose))
            {
                LayOver();
            }
        }

        for (var i = 0; i < _bones.Length; i++)
        {
            ref readonly var rest = ref _rest[i];
            ref readonly var pose = ref _pose[i];
            // Clips hold offsets from the rest pose. Adding them to the bones' present pose
            // instead would pile them up frame after frame.
            _bones[i]?.SetLocal(rest.Position + pose.Move, rest.Rotation * pose.FinalRotation, rest.Scale * (Vector3.One + pose.Growth));
        }
    }

    /// <summary>Calls everything outside the animator that takes part in its step.</summary>
    public void Notify()
    {
        foreach (var layer in Layers)
        {
            // Only the first clip of the newest state drives. After 2.25 plays of a looping clip
            // of 2 seconds, its driver gets 0.5.
            if (layer.Newest is { Clips: [var (clip, _), ..] } leading)
            {
                clip.Driver?.Invoke(Animator.Object, clip.Wrap(leading.Plays) * clip.Length);
            }
        }

        var components = Animator.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            (component as IInverseKinematicsHandler)?.OnInverseKinematics();
            (component as IRootMotionHandler)?.OnRootMotion();
            // Counted by index because a listener may call PoseNow, which clears this list; a
            // foreach would then throw.
            for (var e = 0; e < _events.Count; e++)
            {
                (component as IAnimationEventListener)?.OnAnimationEvent(_events[e]);
            }
        }
    }

    /// <summary>Each moment belongs to the step that starts on it or passes it; a clip's last moment, to the step that ends it.</summary>
    private static bool Passes(float moment, float from, float to, bool loops)
    {
        if (loops)
        {
            // With the moment at 0.25, a step from 1.2 to 1.3 compares 1 with 2 and passes. A step
            // from 0.2 to 0.25 compares 0 with 0 and leaves the moment to the next step. A step of
            // no length passes nothing.
            return MathF.Ceiling(from - moment) != MathF.Ceiling(to - moment);
        }

        return moment >= 1 ? from < 1 && to >= 1 : (from <= moment) != (to <= moment);
    }

    private void CollectEvents(Playback playback)
    {
        foreach (var (clip, weight) in playback.Clips)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var (time, operation, text) = clip.Events[i];
                if (Passes(time, playback.PlaysBefore, playback.Plays, clip.Loops))
                {
                    // Clips that are fading out still report, and the weight tells the listener
                    // how much each one shows.
                    _events.Add(new AnimationEvent(operation, text, weight * playback.Weight));
                }
            }
        }
    }

    /// <returns>Whether the layer plays any clip.</returns>
    private bool Sum(LayerPlayer layer, BoneSample[] sum)
    {
        var any = false;
        Array.Clear(sum);
        foreach (var playback in layer.Playing)
        {
            foreach (var (clip, weight) in playback.Clips)
            {
                clip.AddTo(sum, _controller.Slots[clip], playback.Plays, weight * playback.Weight);
                any = true;
            }
        }

        return any;
    }

    private void LayOver()
    {
        for (var i = 0; i < _pose.Length; i++)
        {
            ref var over = ref _layerPose[i];
            // The layer moves this bone with no weight, so the pose below shows through.
            if (over.Weight <= 0)
            {
                continue;
            }

            ref var pose = ref _pose[i];
            // The pose below is first made a whole one of weight 1, then fills what the layer
            // leaves free: a layer at 0.3 keeps 0.7 of it. The result is the base for the next
            // layer.
            pose.Rotation = pose.FinalRotation.AsVector4();
            pose.Weight = 1;
            over.Add(pose, 1 - over.Weight);
            pose = over;
        }
    }
}
