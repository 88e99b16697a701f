/*
 * Keeps one looping bed and a run of single point sounds going from the AmbientData given to Play.
 * PlayAmbient starts a bed at once, and OnFrame counts two timers down to change the bed and to
 * play the next point sound. Both kinds go through AudioManager, and the handles it returns are
 * kept so that Stop can fade them out. While no data is set, OnFrame does nothing.
 */
namespace Dunmarrow;

/// <summary>Plays a level's <see cref="AmbientData"/>, in scaled time.</summary>
public sealed class AmbientManager : MonoSingleton<AmbientManager>
{
    private const float StopFadeTime = 0.5f;

    private AmbientData? _ambientData;
    private int _ambient = AudioManager.NoSound;
    private int _point = AudioManager.NoSound;
    private float _ambienTime;
    private float _pointTime;

    public static void Play(AmbientData? ambient)
    {
        Instance._ambientData = ambient;
        Instance.PlayAmbient();
    }

    public static void Stop()
    {
        // Does nothing unless both managers exist, since the fades need the one and the handles
        // the other.
        if (!AudioManager.HasInstance() || !HasInstance())
        {
            return;
        }

        var manager = Instance;
        AudioManager.AudioDestroyFadeOut(manager._point, StopFadeTime);
        AudioManager.AudioDestroyFadeOut(manager._ambient, StopFadeTime);
        manager._point = manager._ambient = AudioManager.NoSound;
        manager._ambientData = null;
    }

    protected override void OnFrame()
    {
        if (_ambientData is not { } data)
        {
            return;
        }

        _ambienTime -= Clock.Delta;
        // With a Y of 0 the timer goes on falling, but the bed is left to loop.
        if (_ambienTime < 0 && data.AmbientRandomMinMax.Y > 0)
        {
            PlayAmbient();
        }

        _pointTime -= Clock.Delta;
        if (_pointTime < 0)
        {
            _pointTime = Between(data.PointRandomMinMax);
            _point = AudioManager.AudioPlay(Dice.Shared.Pick(data.Points), AudioManager.Group.General, data.Volume);
        }
    }

    private static float Between(Vector2 range) => Dice.Shared.Range(range.X, range.Y);

    private void PlayAmbient()
    {
        if (_ambientData is not { } data)
        {
            return;
        }

        // Must come before _ambient is overwritten, or the old bed's handle would be lost and its
        // loop never end. On the first call the handle is NoSound, which is ignored.
        AudioManager.AudioDestroyFadeOut(_ambient, data.BlendTime);
        if (data.AmbientRandomMinMax.Y > 0)
        {
            _ambienTime = Between(data.AmbientRandomMinMax);
        }

        // A countdown still running is kept, so a change of bed does not put off the next point
        // sound.
        if (_pointTime <= 0)
        {
            _pointTime = Between(data.PointRandomMinMax);
        }

        _ambient = AudioManager.AudioPlay(Dice.Shared.Pick(data.Ambients), AudioManager.Group.General, data.Volume, loop: true);
        AudioManager.AudioFadeIn(_ambient, data.BlendTime);
    }
}
