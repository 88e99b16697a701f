/// <summary>The base of everything that narrates. It keeps the voice lines it started, to speed up, ask about and stop.</summary>
public abstract class MonoBaseVO : Component
{
    private readonly List<int> _audioHandles = [];

    /// <summary>Speaks the line of a text key, after any line that is being spoken.</summary>
    public void PlayVO(string key) => _audioHandles.Add(TongueVOManager.Play(key, true));

    /// <param name="time">The pitch to give the lines: the time scale, or more to hurry them.</param>
    /// <param name="isFinished">Counts the lines as over whether they are or not.</param>
    public bool VOIsPlaying(float time, bool isFinished)
    {
        var isPlaying = false;
        foreach (var handle in _audioHandles)
        {
            AudioManager.AudioPitchSet(handle, time);
            isPlaying |= AudioManager.AudioIsPlaying(handle);
        }

        return isPlaying && !isFinished;
    }

    public void VOReset()
    {
        foreach (var handle in _audioHandles)
        {
            AudioManager.AudioStop(handle, true);
        }

        _audioHandles.Clear();
        TongueVOManager.Reset();
    }

    /// <summary>Halts the lines while the game is paused, and lets them go on afterwards.</summary>
    public void VOPause() => VOIsPlaying(Clock.Scale, false);

    protected override void OnEnable() => GameManager.Instance.pauseAction += VOPause;

    protected override void OnDisable()
    {
        if (GameManager.HasInstance())
        {
            GameManager.Instance.pauseAction -= VOPause;
        }
    }

    /// <summary>Shows the text of a key, where there is a place for it, and speaks it.</summary>
    protected void ShowAndSpeak(TongueAutoText? text, string key)
    {
        if (text is null)
        {
            return;
        }

        text.TextCode = key;
        PlayVO(key);
    }
}
