using static Vexley.Content.Faces;

namespace Vexley.Content;

/// <summary>The words that the hero's clips are written in. Angles are in degrees.</summary>
internal static class VexleyPoses
{
    /// <summary>Hip to ankle, in metres.</summary>
    private const float LegLength = 0.43f;

    public static Pose Rest => Pose.Rest;

    public static Pose Stand { get; } = Arms(swing: 4, spread: -2, elbow: 16).TurnBoth("Foot", y: 10);

    public static Pose Happy { get; } = Mouth(0.8f) + Brows(lift: 0.02f).TurnBoth("Ear", z: 14);

    public static Pose Surprised { get; } = Lids(-0.12f) + Brows(lift: 0.035f, worry: 8) + Gasp(1).TurnBoth("Ear", z: 24);

    public static Pose Worried { get; } = Brows(lift: 0.012f, worry: 20) + Frown.TurnBoth("Ear", z: -26);

    public static Pose Determined { get; } = Lids(0.2f) + Brows(lift: -0.012f, worry: -14).TurnBoth("Ear", y: 25);

    public static Pose Tuck { get; } = (Legs(hip: 85, knee: 115) + Arms(swing: 45, spread: -8, elbow: 70)).Turn("Chest", 30)
        .Turn("Head", 22);

    private static Pose Frown => Rest.Scale("Smile", 0.65f, -0.7f, 1);

    /// <summary>An open, laughing mouth.</summary>
    public static Pose Mouth(float open) => Rest.Scale("Mouth", 1 + open * 0.5f, 1 + open * 0.9f, 1).Move("Mouth", z: 0.045f);

    /// <summary>A round mouth in place of the smile.</summary>
    public static Pose Gasp(float open) =>
        Rest.Scale("Mouth", 0.3f + open * 0.45f, 0.8f + open * 0.9f, 1).Move("Mouth", z: 0.045f).Scale("Smile", 0.05f);

    public static Pose Brows(float lift = 0, float worry = 0) => Rest.MoveBoth("Brow", y: lift).TurnBoth("Brow", z: -worry);

    /// <summary>The right arm: swung forward, spread outward, bent at the elbow, and brought across the chest.</summary>
    public static Pose Arm(float swing = 0, float spread = 0, float elbow = 0, float across = 0) =>
        Rest.Turn("ArmR", -swing, -across, spread).Turn("ForearmR", x: -elbow);

    public static Pose LeftArm(float swing = 0, float spread = 0, float elbow = 0, float across = 0) =>
        Arm(swing, spread, elbow, across).Mirrored;

    public static Pose Arms(float swing = 0, float spread = 0, float elbow = 0, float across = 0) =>
        Arm(swing, spread, elbow, across) + LeftArm(swing, spread, elbow, across);

    /// <summary>The right leg: swung forward at the hip, bent at the knee, with the toes pointed down.</summary>
    public static Pose Leg(float hip = 0, float knee = 0, float toe = 0, float spread = 0) =>
        Rest.Turn("ThighR", -hip, z: spread).Turn("ShinR", knee).Turn("FootR", toe);

    public static Pose LeftLeg(float hip = 0, float knee = 0, float toe = 0, float spread = 0) => Leg(hip, knee, toe, spread).Mirrored;

    public static Pose Legs(float hip = 0, float knee = 0, float toe = 0, float spread = 0) =>
        Leg(hip, knee, toe, spread) + LeftLeg(hip, knee, toe, spread);

    /// <summary>Bends both knees with the feet flat on the ground.</summary>
    public static Pose Crouch(float angle) =>
        Legs(angle, 2 * angle, -angle).Move("Hips", y: -LegLength * (1 - MathF.Cos(float.DegreesToRadians(angle))));

    /// <summary>Bends forward with the legs left as they are and the face still mostly ahead.</summary>
    public static Pose Lean(float angle) =>
        Rest.Turn("Hips", angle * 0.55f).TurnBoth("Thigh", -angle * 0.55f).Turn("Chest", angle * 0.45f).Turn("Head", -angle * 0.7f);

    public static Pose Squash(float height) => Rest.Squash("Root", height);

    /// <summary>Turns the head, with the eyes leading it.</summary>
    public static Pose Look(float right = 0, float up = 0, float tilt = 0) => Gaze(right * 0.4f, up * 0.5f).Turn("Head", -up, right, tilt);
}
