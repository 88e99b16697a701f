/// <summary>Punches its object's position and scale. A modification of zero leaves that one alone.</summary>
public class PortalEffectTween : PortalEffect
{
    /// <summary>
    /// The first four values of each group are passed to the punch as they stand, and the ease is
    /// applied only if one is set. The position groups have no vibrato or elasticity defaults, so
    /// theirs are 0 until set, while the scale groups start at 10 and 1.
    /// </summary>
    internal Vector3 entryTransformModification;
    internal float entryTransformDuration;
    internal int entryTransformVibrato;
    internal float entryTransformElasticity;
    internal Func<float, float>? entryTransformEaseType;
    internal Vector3 entryScaleModification;
    internal float entryScaleDuration;
    internal int entryScaleVibrato = 10;
    internal float entryScaleElasticity = 1;
    internal Func<float, float>? entryScaleEaseType;
    internal Vector3 exitTransformModification;
    internal float exitTransformDuration;
    internal int exitTransformVibrato;
    internal float exitTransformElasticity;
    internal Func<float, float>? exitTransformEaseType;
    internal Vector3 exitScaleModification;
    internal float exitScaleDuration;
    internal int exitScaleVibrato = 10;
    internal float exitScaleElasticity = 1;
    internal Func<float, float>? exitScaleEaseType;

    /// <summary>
    /// The latest punch of each kind, in the order entry position, entry scale, exit position, exit
    /// scale. Play needs it to finish the old punch when the same kind is asked for again.
    /// </summary>
    private Tween? tween1;
    private Tween? tween2;
    private Tween? tween3;
    private Tween? tween4;

    private delegate Tween Punch(Vector3 by, float seconds, int vibrato, float elasticity);

    public override void OnPortalEnter()
    {
        // Entry and exit keep separate slots, so an exit punch does not complete an entry punch
        // that is still running on the same transform.
        Play(ref tween1, Transform.PunchPosition,
            entryTransformModification, entryTransformDuration, entryTransformVibrato, entryTransformElasticity, entryTransformEaseType);
        Play(ref tween2, Transform.PunchScale,
            entryScaleModification, entryScaleDuration, entryScaleVibrato, entryScaleElasticity, entryScaleEaseType);
    }

    public override void OnPortalExit()
    {
        Play(ref tween3, Transform.PunchPosition,
            exitTransformModification, exitTransformDuration, exitTransformVibrato, exitTransformElasticity, exitTransformEaseType);
        Play(ref tween4, Transform.PunchScale,
            exitScaleModification, exitScaleDuration, exitScaleVibrato, exitScaleElasticity, exitScaleEaseType);
    }

    private static void Play(
        ref Tween? tween, Punch punch, Vector3 by, float seconds, int vibrato, float elasticity, Func<float, float>? ease)
    {
        // The limit is on the squared length, so a vector shorter than 0.00001 counts as zero. The
        // return comes before the slot is touched.
        if (by.LengthSquared() < 1e-10f)
        {
            return;
        }

        // Completing the earlier punch first keeps two of the same kind from working on the
        // transform together.
        tween?.Complete();
        tween = punch(by, seconds, vibrato, elasticity);
        if (ease is not null)
        {
            tween.Eased(ease);
        }
    }
}
