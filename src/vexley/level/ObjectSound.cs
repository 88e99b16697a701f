/// <summary>The ways in which level objects play their own clips. A missing clip plays nothing.</summary>
public static class ObjectSound
{
    /// <summary>The handle of no sound.</summary>
    public const int None = -1;

    private const float LinearRollOff = 1;

    /// <summary>Plays a clip that is heard equally everywhere.</summary>
    public static void Play(SoundClip? clip)
    {
        if (clip is not null)
        {
            AudioManager.AudioPlay(clip, AudioManager.Group.General, 1, false);
        }
    }

    /// <summary>
    /// Plays a clip on an object, at full volume within <paramref name="near"/> metres and silent beyond <paramref name="far"/>.
    /// </summary>
    public static int Play(SoundClip? clip, SceneObject source, float near, float far, float volume = 1, bool loop = false) => clip is null
        ? None
        : AudioManager.AudioPlay(clip, source, new Vector3(near, far, LinearRollOff), AudioManager.Group.General, volume, loop);

    /// <summary>Starts a loop unless the handle already holds one.</summary>
    public static void KeepLooping(ref int handle, SoundClip? clip, SceneObject source, float near, float far, float volume)
    {
        if (handle == None)
        {
            handle = Play(clip, source, near, far, volume, loop: true);
        }
    }

    public static void Stop(ref int handle)
    {
        if (handle != None && AudioManager.HasInstance())
        {
            AudioManager.AudioDestroy(handle);
        }

        handle = None;
    }
}
