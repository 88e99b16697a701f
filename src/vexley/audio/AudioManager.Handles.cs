namespace Dunmarrow;

public sealed partial class AudioManager
{
    /// <summary>Ends a sound for good. One that is chained behind it does not start.</summary>
    public static void AudioDestroy(int handle)
    {
        if (Instance._audioSources.Remove(handle, out var source) && source.Audio.Exists())
        {
            source.Audio.Stop();
            source.Audio.Destroy();
        }
    }

    /// <param name="time">Scaled seconds.</param>
    public static void AudioDestroyFadeOut(int handle, float time) => StartFade(handle, 0, time, AudioDestroy);

    /// <param name="time">Scaled seconds.</param>
    public static void AudioFadeIn(int handle, float time) => StartFade(handle, 1, time, null);

    /// <param name="pauseNext">Also stops every sound that is chained behind this one.</param>
    public static void AudioStop(int handle, bool pauseNext = true)
    {
        if (Find(handle) is not { } source)
        {
            return;
        }

        if (pauseNext)
        {
            var next = source.HandleNext;
            source.HandleNext = NoSound;
            AudioStop(next);
        }

        // A sound that kept its mark would be taken for one that still waits, and never be freed.
        source.Pause = false;
        source.Audio.Stop();
    }

    public static void AudioPause(int handle, bool pause)
    {
        if (Find(handle) is { } source && source.Audio.IsPlaying == pause)
        {
            source.SetPaused(pause);
        }
    }

    /// <summary>Has a paused sound start when another ends.</summary>
    public static void AudioNext(int handle, int handleNext) => Find(handle)?.HandleNext = handleNext;

    public static bool AudioIsPlaying(int handle) => Find(handle)?.Audio.IsPlaying ?? false;

    public static void AudioPitchSet(int handle, float pitch) => Find(handle)?.Audio.Pitch = pitch;

    public static void AudioVolumeSet(int handle, float vol) => Find(handle)?.Volume = vol;

    /// <returns>Seconds, or -1 for no sound.</returns>
    public static float AudioGetLength(int handle) => Find(handle)?.Audio.Clip?.Length ?? -1;

    public static float AudioGetTime(int handle) => Find(handle)?.Audio.Time ?? 0;

    /// <param name="pos">Seconds into the clip.</param>
    public static void AudioSetPosition(int handle, float pos) => Find(handle)?.Audio.Time = pos;

    private static void StartFade(int handle, float target, float time, Action<int>? completed)
    {
        if (Find(handle) is { } source)
        {
            Instance.StartRoutine(Fade(handle, source, target, time, completed));
        }
    }

    private static IEnumerator<Wait> Fade(int handle, Source source, float target, float time, Action<int>? completed)
    {
        var start = source.Volume;
        for (var t = 0f; t < 1 && source.Audio.Exists();)
        {
            t = Fading.Advance(t, Clock.Delta, time);
            source.Volume = float.Lerp(start, target, t);
            yield return Wait.NextFrame;
        }

        if (source.Audio.Exists())
        {
            source.Volume = target;
            completed?.Invoke(handle);
        }
    }
}
