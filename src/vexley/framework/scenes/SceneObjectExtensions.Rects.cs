/*
 * Each setter derives both corners from AnchoredPosition, ExtraSize and Pivot, replaces one
 * coordinate and writes size and position back, so the other edges stay put.
 */
namespace Dunmarrow;

// A rectangle's edges, as distances inwards from its anchors.
public static partial class SceneObjectExtensions
{
    public static UIRect? GetRectTransform(this Component self) => self.Get<UIRect>();

    public static UIRect? GetRectTransform(this Transform self) => self.Object.Get<UIRect>();

    public static void SetLeft(this UIRect rt, float left) => SetCorners(rt, LowerLeft(rt) with { X = left }, UpperRight(rt));

    public static void SetBottom(this UIRect rt, float bottom) => SetCorners(rt, LowerLeft(rt) with { Y = bottom }, UpperRight(rt));

    /// <summary>
    /// The upper right corner is negative when inset, hence the sign. With pivot 0.5, position 5
    /// and extra width -30, the corners are 20 and -10; SetRight(40) gives width -60 and position
    /// -10, and left stays 20.
    /// </summary>
    public static void SetRight(this UIRect rt, float right) => SetCorners(rt, LowerLeft(rt), UpperRight(rt) with { X = -right });

    public static void SetTop(this UIRect rt, float top) => SetCorners(rt, LowerLeft(rt), UpperRight(rt) with { Y = -top });

    private static Vector2 LowerLeft(UIRect rt) => rt.AnchoredPosition - rt.ExtraSize * rt.Pivot;

    private static Vector2 UpperRight(UIRect rt) => LowerLeft(rt) + rt.ExtraSize;

    private static void SetCorners(UIRect rt, Vector2 lowerLeft, Vector2 upperRight)
    {
        // Size goes first, since the position below is worked out from the new one.
        rt.ExtraSize = upperRight - lowerLeft;
        rt.AnchoredPosition = lowerLeft + rt.ExtraSize * rt.Pivot;
    }
}
