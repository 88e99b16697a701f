namespace Vexley.Content;

/// <summary>The snow thrown up behind a rider and its hiss: the more the faster he goes, and none while he is in the air.</summary>
public sealed class RideSpray : Component
{
    private const float FlakesPerMetre = 4;
    private const float LoudestSpeed = 16;

    internal Kinet_Character Rider = null!;
    internal ParticleSystem Snow = null!;

    private int _hiss = -1;
    private float _volume;

    protected override void OnFirstFrame() =>
        _hiss = AudioManager.AudioPlay(Sfx.SurfLoop, Object, Vector3.Zero, AudioManager.Group.General, 0, true);

    protected override void OnFrame()
    {
        var speed = Rider.IsOnGround() ? Rider.Speed : 0;
        Snow.Rate = FlakesPerMetre * speed;
        _volume = Maths.Approach(_volume, Maths.Clamp01(speed / LoudestSpeed), 6 * Clock.Delta);
        AudioManager.AudioVolumeSet(_hiss, _volume);
    }
}
