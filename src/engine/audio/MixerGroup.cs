namespace Engine.Audio;

/// <summary>A channel of a <see cref="SoundMixer"/>.</summary>
public sealed class MixerGroup
{
    private float _ownGain = 1;

    internal MixerGroup(string name, MixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }

    public MixerGroup? Parent { get; }

    /// <summary>The names from the top group down, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>At <see cref="SoundMixer.SilentDecibels"/> and below the group is silent.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = value;
            _ownGain = value > SoundMixer.SilentDecibels ? MathF.Pow(10, value / 20) : 0;
        }
    }

    /// <summary>The linear factor of this group and those above it.</summary>
    public float Gain => _ownGain * (Parent?.Gain ?? 1);
}
