/// <summary>Hands the events in a model's clips to the states that wait for them and to the character's effects.</summary>
public class AnimationEventReceiver : Component, IAnimationEventListener, IInverseKinematicsHandler
{
    /// <summary>Whether particles still play while the component is disabled.</summary>
    internal bool disablePlayVFX;

    /// <summary>Whether sounds still play while the component is disabled.</summary>
    internal bool disablePlaySFX;

    public Action? IK_Action;

    private readonly Dictionary<string, Action?> _listeners = [];
    private EffectPlayer? _effectPlayer;

    public void RegisterForEvent(string eventName, Action listener) =>
        _listeners[eventName] = _listeners.GetValueOrDefault(eventName) + listener;

    public void UnregisterFromEvent(string eventName, Action listener) =>
        _listeners[eventName] = _listeners.GetValueOrDefault(eventName) - listener;

    public void RegisterEffectPlayer(EffectPlayer effectPlayer) => _effectPlayer = effectPlayer;

    public void TriggerEvent(string eventName) => InvokeAction(_listeners.GetValueOrDefault(eventName));

    public void PlayEffect(AnimationEvent evt)
    {
        if (!_effectPlayer.Exists())
        {
            Log.Warning($"Cannot play effect {evt.Text} because effect player is null");
            return;
        }

        _effectPlayer.PlayEffect(evt.Text, evt.Weight, Enabled || disablePlayVFX, Enabled || disablePlaySFX);
    }

    void IAnimationEventListener.OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.Operation)
        {
            case nameof(TriggerEvent):
                TriggerEvent(animationEvent.Text);
                break;
            case nameof(PlayEffect):
                PlayEffect(animationEvent);
                break;
        }
    }

    void IInverseKinematicsHandler.OnInverseKinematics() => InvokeAction(IK_Action);

    protected static void InvokeAction(Action? action) => action?.Invoke();
}
