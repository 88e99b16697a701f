/*
 * Tilts picture pieces or gives them a lasting motion by setting fields on a Flourish, and returns
 * the piece so that calls can be chained.
 */
namespace Vexley.Content;

/// <summary>Poses the pieces of a picture and sets them moving.</summary>
internal static class Flourishes
{
    public static SceneObject Tipped(this SceneObject piece, float x = 0, float z = 0)
    {
        // The tilt multiplies from the left, so it turns about the parent's axes, after any yaw
        // the piece already has.
        piece.Transform.LocalRotation = Quaternion.FromDegrees(x, 0, z) * piece.Transform.LocalRotation;
        return piece;
    }

    public static SceneObject Floating(this SceneObject piece, float height = 0.12f) =>
        piece.Moving(flourish => (flourish.Bob, flourish.Rock) = (Vector3.Up * height, new Vector3(6, 14, 12)));

    public static SceneObject Rocking(this SceneObject piece, float degrees = 4, float period = 2.4f) =>
        piece.Moving(flourish => (flourish.Rock, flourish.Period) = (Vector3.UnitZ * degrees, period));

    public static SceneObject Sliding(this SceneObject piece, float x, float y, float period) =>
        piece.Moving(flourish => (flourish.Bob, flourish.Period) = (new Vector3(x, y, 0), period));

    public static SceneObject Spinning(this SceneObject piece, float degreesPerSecond) =>
        piece.Moving(flourish => flourish.Spin = Vector3.UnitZ * degreesPerSecond);

    private static SceneObject Moving(this SceneObject piece, Action<Flourish> configure)
    {
        // Chained helpers share one Flourish, and the later call wins a shared field: Floating
        // then Rocking keeps Bob but replaces Rock.
        configure(piece.GetOrAdd<Flourish>());
        return piece;
    }
}
