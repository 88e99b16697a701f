/*
 * Computes eased values between a start and an end. An equation typically divides t by d to get a
 * progress, bends that with a private curve, multiplies by c and adds b. Function picks an
 * equation from a table by its enumeration value and runs it from 0 to 1. The equations themselves
 * do not clamp, so callers keep t within 0 to d, and d must not be 0. The float overloads pass the
 * work to the double ones.
 */
namespace Dunmarrow;

/// <summary>Easing equations: the value at time t of a move that starts at b, changes by c and lasts d.</summary>
public static partial class Easing
{
    /// <summary>
    /// A member's number is its index in Equations, so a new one goes at the same place in both;
    /// otherwise Function would run the wrong curve for the members after it. A value outside the
    /// table makes Function return 0.
    /// </summary>
    public enum Equation
    {
        Linear,
        /// <summary>
        /// A family's kinds come in the order Out, In, InOut, OutIn: these four are 1 to 4, and
        /// ExpoEaseOut is 5.
        /// </summary>
        QuadEaseOut, QuadEaseIn, QuadEaseInOut, QuadEaseOutIn,
        ExpoEaseOut, ExpoEaseIn, ExpoEaseInOut, ExpoEaseOutIn,
        CubicEaseOut, CubicEaseIn, CubicEaseInOut, CubicEaseOutIn,
        QuartEaseOut, QuartEaseIn, QuartEaseInOut, QuartEaseOutIn,
        QuintEaseOut, QuintEaseIn, QuintEaseInOut, QuintEaseOutIn,
        CircEaseOut, CircEaseIn, CircEaseInOut, CircEaseOutIn,
        SineEaseOut, SineEaseIn, SineEaseInOut, SineEaseOutIn,
        ElasticEaseOut, ElasticEaseIn, ElasticEaseInOut, ElasticEaseOutIn,
        BounceEaseOut, BounceEaseIn, BounceEaseInOut, BounceEaseOutIn,
        BackEaseOut, BackEaseIn, BackEaseInOut, BackEaseOutIn,
    }

    // In the order of the enumeration.
    private static readonly Func<double, double, double, double, double>[] Equations =
    [
        Linear,
        QuadEaseOut, QuadEaseIn, QuadEaseInOut, QuadEaseOutIn,
        ExpoEaseOut, ExpoEaseIn, ExpoEaseInOut, ExpoEaseOutIn,
        CubicEaseOut, CubicEaseIn, CubicEaseInOut, CubicEaseOutIn,
        QuartEaseOut, QuartEaseIn, QuartEaseInOut, QuartEaseOutIn,
        QuintEaseOut, QuintEaseIn, QuintEaseInOut, QuintEaseOutIn,
        CircEaseOut, CircEaseIn, CircEaseInOut, CircEaseOutIn,
        SineEaseOut, SineEaseIn, SineEaseInOut, SineEaseOutIn,
        ElasticEaseOut, ElasticEaseIn, ElasticEaseInOut, ElasticEaseOutIn,
        BounceEaseOut, BounceEaseIn, BounceEaseInOut, BounceEaseOutIn,
        BackEaseOut, BackEaseIn, BackEaseInOut, BackEaseOutIn,
    ];

    /// <summary>The equation from 0 to 1 at a time clamped to 0..1. The result is not clamped: some curves overshoot.</summary>
    public static float Function(Equation e, float t) =>
        (uint)e < Equations.Length ? (float)Equations[(int)e](Math.Clamp(t, 0, 1), 0, 1, 1) : 0;

    /// <summary>
    /// With d at 0 the division gives NaN or infinity, not an exception, as floating-point division
    /// does not throw.
    /// </summary>
    public static double Linear(double t, double b, double c, double d) => c * t / d + b;

    /// <summary>
    /// Fast at first, slow at the end. With t = 1, b = 10, c = 20 and d = 4 the progress is 0.25,
    /// Out gives 0.4375, and the result is 18.75.
    /// </summary>
    public static double QuadEaseOut(double t, double b, double c, double d) => b + c * Out(Quad, t / d);

    /// <summary>
    /// Slow at first: the same arguments give 10 + 20 * 0.0625 = 11.25.
    /// </summary>
    public static double QuadEaseIn(double t, double b, double c, double d) => b + c * Quad(t / d);

    /// <summary>
    /// Slow at both ends: a progress of 0.25 is halfway through the first half, where Quad gives
    /// 0.25, and InOut halves that to 0.125.
    /// </summary>
    public static double QuadEaseInOut(double t, double b, double c, double d) => b + c * InOut(Quad, t / d);

    /// <summary>
    /// Fast at both ends and level in the middle: a progress of 0.25 gives 0.75 / 2 = 0.375.
    /// </summary>
    public static double QuadEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Quad, t / d);

    /// <summary>
    /// Lands on exactly b + c at t = d, because Out then asks Expo for 0 and gets a true 0.
    /// </summary>
    public static double ExpoEaseOut(double t, double b, double c, double d) => b + c * Out(Expo, t / d);

    public static double ExpoEaseIn(double t, double b, double c, double d) => b + c * Expo(t / d);

    public static double ExpoEaseInOut(double t, double b, double c, double d) => b + c * InOut(Expo, t / d);

    public static double ExpoEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Expo, t / d);

    public static double CubicEaseOut(double t, double b, double c, double d) => b + c * Out(Cubic, t / d);

    public static double CubicEaseIn(double t, double b, double c, double d) => b + c * Cubic(t / d);

    public static double CubicEaseInOut(double t, double b, double c, double d) => b + c * InOut(Cubic, t / d);

    public static double CubicEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Cubic, t / d);

    public static double QuartEaseOut(double t, double b, double c, double d) => b + c * Out(Quart, t / d);

    public static double QuartEaseIn(double t, double b, double c, double d) => b + c * Quart(t / d);

    public static double QuartEaseInOut(double t, double b, double c, double d) => b + c * InOut(Quart, t / d);

    public static double QuartEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Quart, t / d);

    public static double QuintEaseOut(double t, double b, double c, double d) => b + c * Out(Quint, t / d);

    public static double QuintEaseIn(double t, double b, double c, double d) => b + c * Quint(t / d);

    public static double QuintEaseInOut(double t, double b, double c, double d) => b + c * InOut(Quint, t / d);

    public static double QuintEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Quint, t / d);

    /// <summary>
    /// A t below 0 gives NaN, as Circ then takes the root of a negative number. In CircEaseIn a t
    /// beyond d does the same.
    /// </summary>
    public static double CircEaseOut(double t, double b, double c, double d) => b + c * Out(Circ, t / d);

    public static double CircEaseIn(double t, double b, double c, double d) => b + c * Circ(t / d);

    public static double CircEaseInOut(double t, double b, double c, double d) => b + c * InOut(Circ, t / d);

    public static double CircEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Circ, t / d);

    public static double SineEaseOut(double t, double b, double c, double d) => b + c * Out(Sine, t / d);

    public static double SineEaseIn(double t, double b, double c, double d) => b + c * Sine(t / d);

    public static double SineEaseInOut(double t, double b, double c, double d) => b + c * InOut(Sine, t / d);

    public static double SineEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Sine, t / d);

    /// <summary>
    /// Shoots past b + c and swings into it: at a progress of 0.15 it has covered about 1.35 of the
    /// change.
    /// </summary>
    public static double ElasticEaseOut(double t, double b, double c, double d) => b + c * Out(Elastic, t / d);

    /// <summary>
    /// The swings come first, around b, and grow: at a progress of 0.85 the value is about 0.35 of
    /// the change on the far side of b.
    /// </summary>
    public static double ElasticEaseIn(double t, double b, double c, double d) => b + c * Elastic(t / d);

    /// <summary>
    /// WideElastic has a period 1.5 times as long, which makes up for part of the squeeze into half
    /// the time by InOut. The OutIn form keeps the normal period.
    /// </summary>
    public static double ElasticEaseInOut(double t, double b, double c, double d) => b + c * InOut(WideElastic, t / d);

    public static double ElasticEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Elastic, t / d);

    /// <summary>
    /// Bounces back from b + c without passing it: at half time it has covered 1 - 0.234375 =
    /// 0.765625 of the change.
    /// </summary>
    public static double BounceEaseOut(double t, double b, double c, double d) => b + c * Out(Bounce, t / d);

    public static double BounceEaseIn(double t, double b, double c, double d) => b + c * Bounce(t / d);

    public static double BounceEaseInOut(double t, double b, double c, double d) => b + c * InOut(Bounce, t / d);

    public static double BounceEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Bounce, t / d);

    /// <summary>
    /// Passes b + c at a progress of about 0.37 and comes back to it at the end.
    /// </summary>
    public static double BackEaseOut(double t, double b, double c, double d) => b + c * Out(Back, t / d);

    /// <summary>
    /// Backs away from b first, by about 0.09 of the change at half time, and crosses b again at a
    /// progress of about 0.63.
    /// </summary>
    public static double BackEaseIn(double t, double b, double c, double d) => b + c * Back(t / d);

    /// <summary>
    /// InOut halves the depth of the curve, and WideBack brings a larger overshoot, about 2.59
    /// against 1.70: at a progress of 0.25 the value is about 0.1 of the change behind b.
    /// </summary>
    public static double BackEaseInOut(double t, double b, double c, double d) => b + c * InOut(WideBack, t / d);

    /// <summary>
    /// Overshoots the midpoint instead of the end: at a progress of 0.25 it has covered about 0.54
    /// of the change, and at half time exactly half.
    /// </summary>
    public static double BackEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Back, t / d);

    /// <summary>Rises to b + c at half time and comes back, flat at the top on the way up.</summary>
    public static double CubicEaseOutIn01(double t, double b, double c, double d) =>
        b + c * (t < d / 2 ? Cubic(2 * t / d - 1) + 1 : Cubic((d - 2 * t + 1) / d));

    /// <summary>Rises to b + c at half time and comes back, flat at the start.</summary>
    public static double CubicEaseInOut01(double t, double b, double c, double d) =>
        b + c * (t < d / 2 ? Cubic(2 * t / d) : Cubic((d - 2 * t + 1) / d - 1) + 1);

    /// <summary>
    /// The cast of t picks the double overload; without it the method would call itself without
    /// end. b, c and d widen by themselves.
    /// </summary>
    public static float QuadEaseOut(float t, float b, float c, float d) => (float)QuadEaseOut((double)t, b, c, d);

    public static float QuadEaseIn(float t, float b, float c, float d) => (float)QuadEaseIn((double)t, b, c, d);

    public static float QuadEaseInOut(float t, float b, float c, float d) => (float)QuadEaseInOut((double)t, b, c, d);

    public static float CubicEaseOut(float t, float b, float c, float d) => (float)CubicEaseOut((double)t, b, c, d);

    public static float CubicEaseIn(float t, float b, float c, float d) => (float)CubicEaseIn((double)t, b, c, d);

    public static float CubicEaseInOut(float t, float b, float c, float d) => (float)CubicEaseInOut((double)t, b, c, d);

    public static float CubicEaseOutIn(float t, float b, float c, float d) => (float)CubicEaseOutIn((double)t, b, c, d);

    /// <summary>
    /// Quart has float forms for Out and In alone, so QuartEaseInOut with float arguments still
    /// compiles but returns a double.
    /// </summary>
    public static float QuartEaseOut(float t, float b, float c, float d) => (float)QuartEaseOut((double)t, b, c, d);

    public static float QuartEaseIn(float t, float b, float c, float d) => (float)QuartEaseIn((double)t, b, c, d);

    public static float ElasticEaseOut(float t, float b, float c, float d) => (float)ElasticEaseOut((double)t, b, c, d);

    public static float ElasticEaseIn(float t, float b, float c, float d) => (float)ElasticEaseIn((double)t, b, c, d);

    public static float ElasticEaseInOut(float t, float b, float c, float d) => (float)ElasticEaseInOut((double)t, b, c, d);

    public static float ElasticEaseOutIn(float t, float b, float c, float d) => (float)ElasticEaseOutIn((double)t, b, c, d);

    public static float BounceEaseOut(float t, float b, float c, float d) => (float)BounceEaseOut((double)t, b, c, d);

    public static float BounceEaseIn(float t, float b, float c, float d) => (float)BounceEaseIn((double)t, b, c, d);

    public static float BounceEaseInOut(float t, float b, float c, float d) => (float)BounceEaseInOut((double)t, b, c, d);

    public static float BounceEaseOutIn(float t, float b, float c, float d) => (float)BounceEaseOutIn((double)t, b, c, d);
}
