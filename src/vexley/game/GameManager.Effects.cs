using System.Runtime.CompilerServices;

namespace Vexley;

// Small timed effects for any component to start. Unless one says otherwise, it goes on while the game is paused.
public sealed partial class GameManager
{
    private static readonly ConditionalWeakTable<CanvasGroup, GroupFade> Fades = [];

    /// <summary>Activates the object and fades its group in. A later hide ends it, and the callback is not run.</summary>
    public static IEnumerator<Wait> CanvasGroupShow(SceneObject go, float time, Action? callback = null)
    {
        go.SetActive(true);
        var group = go.Require<CanvasGroup>();
        for (var fade = GroupFade.Towards(1, group); fade.IsCurrent && group.Exists();)
        {
            if (fade.Advance(time))
            {
                callback?.Invoke();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Fades the object's group out and deactivates it. Only a later show keeps the callback from running.</summary>
    public static IEnumerator<Wait> CanvasGroupHide(SceneObject? go, float time, Action? callback = null)
    {
        if (!go.Exists())
        {
            Log.Warning("CanvasGroupHide: Invalid Sceneobject");
            callback?.Invoke();
            yield break;
        }

        var group = go.Get<CanvasGroup>();
        var fade = group is null ? null : GroupFade.Towards(0, group);
        while (group.Exists() && !fade!.Advance(time))
        {
            yield return Wait.NextFrame;
            if (!fade.IsCurrent)
            {
                yield break;
            }
        }
        if (!group.Exists())
        {
            Log.Warning(string.Format("CanvasGroupHide: Invalid GO or canvas - sceneobject '{0}'", go.OrNull()?.Name));
        }

        go.SetActive(false);
        callback?.Invoke();
    }

    public static IEnumerator<Wait> SceneObjectScaleElasticEffectShow(SceneObject go, float time) =>
        Over(
            time,
            t => go.Transform.LocalScale = new Vector3(Easing.ElasticEaseOut(t, 0, 1, 1)),
            () => go.Transform.LocalScale = Vector3.One);

    /// <param name="waitTime">In game time.</param>
    public static IEnumerator<Wait> SceneObjectScaleElasticEffectShowWait(SceneObject go, float expansionTime, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        yield return Wait.For(SceneObjectScaleElasticEffectShow(go, expansionTime));
    }

    /// <summary>Grows from nothing in game time. The last step is not clamped, so it may end a little over full size.</summary>
    public static IEnumerator<Wait> IncreaseScaleWithTime(SceneObject go, float time)
    {
        for (float t = 0; t < 1;)
        {
            yield return Wait.NextFrame;
            t += TimeManager.deltaTime / time;
            go.Transform.LocalScale = new Vector3(t);
        }
    }

    /// <summary>Shakes the object by up to <paramref name="scale"/> on each axis, then puts it back.</summary>
    public static IEnumerator<Wait> SceneObjectRandomPositions(SceneObject go, float scale, float time, Action? after = null)
    {
        var rest = go.Transform.LocalPosition;
        float Jitter() => Dice.Shared.Range(-scale, scale);

        yield return Wait.For(Over(time, _ => go.Transform.LocalPosition = rest + new Vector3(Jitter(), Jitter(), Jitter()), null));
        go.Transform.LocalPosition = rest;
        after?.Invoke();
    }

    public static IEnumerator<Wait> DelegateAfterTime(float time, Action after) => Over(time, null, after);

    private static IEnumerator<Wait> Over(float time, Action<float>? step, Action? end)
    {
        for (var t = TimeManager.unscaledDeltaTime / time; t < 1; t += TimeManager.unscaledDeltaTime / time)
        {
            step?.Invoke(t);
            yield return Wait.NextFrame;
        }
        end?.Invoke();
    }

    /// <summary>Where a group's alpha is heading. Routines that want the same end share one; the opposite wish replaces it.</summary>
    private sealed class GroupFade(CanvasGroup group, float target)
    {
        private readonly float _target = target;
        private int _lastFrame = -1;

        public bool IsCurrent { get; private set; } = true;

        public static GroupFade Towards(float target, CanvasGroup group)
        {
            if (Fades.TryGetValue(group, out var running) && running._target == target)
            {
                return running;
            }

            running?.IsCurrent = false;
            var fade = new GroupFade(group, target);
            Fades.AddOrUpdate(group, fade);
            return fade;
        }

        /// <summary>Moves once in a frame, however many routines ask.</summary>
        /// <returns>Whether the alpha has arrived.</returns>
        public bool Advance(float time)
        {
            if (_lastFrame != Clock.Frame)
            {
                group.Alpha = Maths.Approach(group.Alpha, _target, TimeManager.unscaledDeltaTime / time);
            }

            _lastFrame = Clock.Frame;
            return group.Alpha == _target;
        }
    }
}
