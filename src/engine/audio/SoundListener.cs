namespace Engine.Audio;

/// <summary>The ears. The one enabled last is in force; without any, sounds in the world are heard as if close by.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Swaps left and right, to go with a mirrored picture.</summary>
    public bool Mirrored { get; set; }

    protected override void OnEnable() => Host.System<SoundSystem>().Listeners.Add(this);

    protected override void OnDisable() => Host.System<SoundSystem>().Listeners.Remove(this);
}
