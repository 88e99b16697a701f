namespace Vexley.Content;

/// <summary>A stop on the way: the ride waits, avalanche and all, while a family of beetles crosses the track.</summary>
public sealed class Crossing : Component
{
    private const float BrakingSeconds = 1.4f;
    private const float SettingOffSeconds = 1;
    private const float WalkingSpeed = 3;
    private const float StartsAt = -Track.HalfWidth + 1.5f;
    private const float ClearAt = Track.HalfWidth + 5;

    internal Transform Family = null!;

    private bool _isCrossing;

    /// <summary>The beetles cross at <paramref name="along"/>, and a rider of this speed stops short of them even from a sprint.</summary>
    public static void Add(Track track, float along, float speed)
    {
        var family = track.Add("Crossing", along).AddChild("Beetles", Vector3.Right * StartsAt);
        family.Transform.LocalAngles = new Vector3(0, 90, 0);
        float[] sizes = [1.7f, 0.95f, 0.8f];
        for (var i = 0; i < sizes.Length; i++)
        {
            var beetle = BeetleModel.Build(family.AddChild("Beetle", Vector3.Back * (i == 0 ? 0 : 0.7f + 1.5f * i)));
            beetle.Object.Parent!.Transform.LocalScale = new Vector3(sizes[i]);
        }

        var lead = speed * BrakingSeconds + 1;
        var line = track.Add("Stop Line", along - lead);
        line.AddTrigger("Trigger", Vector3.Up * 4, new Vector3(4 * Track.HalfWidth, 10, 1), Layers.Area)
            .Object.Add<Crossing>(crossing => crossing.Family = family.Transform);
        track.KeepClear(along - lead / 2, lead / 2 + speed);
    }

    protected override void OnFirstFrame()
    {
        foreach (var beetle in Family.Object.GetAllInChildren<Animator>())
        {
            beetle.SetFloat("LocomotionMovementType", 1);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_isCrossing && other.Object.Tag == Tags.Player)
        {
            StartRoutine(Cross());
        }
    }

    private IEnumerator<Wait> Cross()
    {
        _isCrossing = true;
        EventManager.Emit("PauseSurfingVexley", new PauseSurfingEvent { duration = BrakingSeconds });
        for (var x = StartsAt; x < ClearAt; x += WalkingSpeed * Clock.Delta)
        {
            Family.LocalPosition = Vector3.Right * x;
            yield return Wait.NextFrame;
        }

        EventManager.Emit("ResumeSurfingVexley", new ResumeSurfingEvent { duration = SettingOffSeconds });
        yield return Wait.Seconds(3 * SettingOffSeconds);

        // Out of sight by now, they go back for a rider who has to come this way again.
        Family.LocalPosition = Vector3.Right * StartsAt;
        _isCrossing = false;
    }
}
