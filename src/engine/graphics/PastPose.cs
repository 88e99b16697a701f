namespace Engine.Graphics;

/// <summary>A pose as it was one frame ago. A display that is faster than the game draws between that and the present.</summary>
public sealed class PastPose
{
    // Anything that goes further in one frame was teleported, and must not be seen on the way.
    private const float LongestStep = 2.5f;

    private Matrix4x4 _matrix;
    private int _frame = int.MinValue;

    /// <param name="progress">0 for the frame before, 1 for the present one.</param>
    public Matrix4x4 Towards(in Matrix4x4 present, float progress) =>
        progress < 1 && _frame == Clock.Frame - 1 && Vector3.Distance(_matrix.Translation, present.Translation) < LongestStep
            ? Matrix4x4.Lerp(_matrix, present, progress)
            : present;

    internal void Remember(in Matrix4x4 matrix) => (_matrix, _frame) = (matrix, Clock.Frame);
}
