namespace Engine.Audio;

/// <summary>Groups of sounds under one called "Master", each with a volume that is set by a parameter's name.</summary>
public sealed class SoundMixer
{
    public const float SilentDecibels = -80;

    private readonly List<MixerGroup> _groups = [new("Master", null)];
    private readonly Dictionary<string, MixerGroup> _parameters = [];

    public MixerGroup Master => _groups[0];

    public SoundMixer AddGroup(string name, string volumeParameter)
    {
        var group = new MixerGroup(name, Master);
        _groups.Add(group);
        _parameters.Add(volumeParameter, group);
        return this;
    }

    /// <summary>The groups whose path holds the text, the master first and the rest in the order of adding.</summary>
    public MixerGroup[] FindGroups(string path) => [.. _groups.Where(group => group.Path.Contains(path))];

    /// <returns>Whether there is such a parameter.</returns>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!_parameters.TryGetValue(parameter, out var group))
        {
            return false;
        }

        group.Decibels = decibels;
        return true;
    }

    public float GetFloat(string parameter) => _parameters[parameter].Decibels;
}
