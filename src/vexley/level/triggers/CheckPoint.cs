/// <summary>A bell that becomes the respawn point when the hero passes it. Its trigger's action is "CheckPointByName".</summary>
public sealed class CheckPoint : Component
{
    private const float GlowDegreesPerSecond = 10;
    private const float SwingDegrees = 30;
    private const float SwingSpeed = 20;

    public Transform? baseTransform;
    public Transform? bellTransform;
    public Transform glowTransform = null!;
    public ParticleSystem confetti = null!;
    public SoundClip? checkpointSFX;

    private int haudio = -1;

    public void OnCheckPoint()
    {
        // Stops the bell from being triggered again by a later pass.
        Require<BoxCollider>().Enabled = false;
        confetti.Play();
        haudio = AudioManager.AudioPlay(checkpointSFX, AudioManager.Group.General);
        baseTransform?.PunchScale(new Vector3(0, 0.25f, 0), 1);
        if (Statics.SessionData.currentLevelProgression == 0)
        {
            Analytics.SendDesignEvent("TutorialProgress:::CheckPoint:" + Name);
        }

        StartRoutine(CheckpointBellRotate(3));
    }

    protected override void OnFirstFrame()
    {
        baseTransform = Object.Find("Base", true)?.Transform;
        bellTransform = Object.Find("Bell", true)?.Transform;
        var trigger = Object.GetOrAdd<TriggerGameManager>();
        var level = LevelManager.Instance;
        // A trigger whose first value is already a known spawn location keeps it, and no new one
        // is made.
        if (trigger.values is [var named, ..] && level.HasSpawnLocationName(named))
        {
            return;
        }

        // Spawn names must be unique, so a taken "Bell" becomes "Bell1", then "Bell11".
        while (level.HasSpawnLocationName(Name))
        {
            Object.Name += "1";
        }

        // The x scale sets the facing: 1 turns the spawn to 90 degrees, and a mirrored bell with
        // -1 to -90.
        level.CreateSpawnPosition(Name, Transform, new Vector3(0, Transform.LocalScale.X * 90, 0));
        // The first argument becomes the location just created, which is what CheckPointByName
        // receives; further values are kept.
        trigger.values = [Name, .. trigger.values?.Skip(1) ?? []];
    }

    protected override void OnFrame() => glowTransform.Angles += new Vector3(0, 0, GlowDegreesPerSecond * Clock.Delta);

    protected override void OnDestroy()
    {
        // The audio manager may already be gone when the scene is torn down.
        if (AudioManager.HasInstance())
        {
            AudioManager.AudioDestroy(haudio);
        }
    }

    private IEnumerator<Wait> CheckpointBellRotate(float time)
    {
        for (var t = 0f; t < 1; t += Clock.Delta / time)
        {
            // Calm is 1 at both ends and 0 halfway, so the swing swells from nothing and dies
            // away. At t = 0.25 it is 0.0625, giving about 28 of the 30 degrees.
            var calm = MathF.Pow(1 - Maths.PingPong(2 * t, 1), 4);
            bellTransform?.LocalAngles = new Vector3(0, 0, (1 - calm) * SwingDegrees * MathF.Sin(SwingSpeed * t * (1 + calm / 4)));
            // The easing input reaches 1 after a third of the routine, which is one second of the
            // three.
            glowTransform.LocalScale = new Vector3(Maths.Blend(2, 0, Easing.Function(Easing.Equation.ElasticEaseIn, 3 * t)));
            yield return Wait.NextFrame;
        }

        // The last frame may leave a small tilt, so the bell is set upright.
        bellTransform?.LocalRotation = Quaternion.Identity;
    }
}
