/*
 * Holds the shapes of the easing curves on a scale of 0 to 1. Out, InOut and OutIn take a family's
 * base curve and mirror, halve or join it; the public equations then scale the result by c and
 * shift it by b.
 */
namespace Dunmarrow;

// Each family is one accelerating curve from (0, 0) to (1, 1); its other three kinds are that curve turned and joined.
public static partial class Easing
{
    private const double BackOvershoot = 1.70158;
    private const double ElasticPeriod = 0.3;

    /// <summary>
    /// The curve turned half round about its centre: Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static double Out(Func<double, double> curve, double x) => 1 - curve(1 - x);

    private static double InOut(Func<double, double> curve, double x) => x < 0.5 ? curve(2 * x) / 2 : 0.5 + Out(curve, 2 * x - 1) / 2;

    private static double OutIn(Func<double, double> curve, double x) => x < 0.5 ? Out(curve, 2 * x) / 2 : 0.5 + curve(2 * x - 1) / 2;

    private static double Quad(double x) => x * x;

    private static double Cubic(double x) => x * x * x;

    private static double Quart(double x) => Quad(x * x);

    private static double Quint(double x) => Quart(x) * x;

    /// <summary>
    /// The power alone would give about 0.001 at 0, so the start is set to exactly 0.
    /// </summary>
    private static double Expo(double x) => x == 0 ? 0 : Math.Pow(2, 10 * (x - 1));

    private static double Circ(double x) => 1 - Math.Sqrt(1 - x * x);

    private static double Sine(double x) => 1 - double.CosPi(x / 2);

    private static double Elastic(double x) => Spring(x, ElasticPeriod);

    private static double WideElastic(double x) => Spring(x, ElasticPeriod * 1.5);

    private static double Back(double x) => WindUp(x, BackOvershoot);

    private static double WideBack(double x) => WindUp(x, BackOvershoot * 1.525);

    private static double Spring(double x, double period) =>
        x is 0 or 1 ? x : -Math.Pow(2, 10 * (x - 1)) * Math.Sin((x - 1 - period / 4) * Math.Tau / period);

    /// <summary>
    /// Negative until x reaches overshoot / (overshoot + 1), about 0.63 for BackOvershoot.
    /// </summary>
    private static double WindUp(double x, double overshoot) => x * x * ((overshoot + 1) * x - overshoot);

    private static double Bounce(double x)
    {
        const double Length = 2.75;
        var fallen = 1 - x;
        // Apex and lift are matched so that neighbouring arcs meet. At x = 0.5, fallen * Length is
        // 1.375, which picks the second arc, and the result is 1 - (0.015625 + 0.75) = 0.234375.
        var (apex, lift) = (fallen * Length) switch
        {
            < 1 => (0.0, 0.0),
            < 2 => (1.5, 0.75),
            < 2.5 => (2.25, 0.9375),
            _ => (2.625, 0.984375),
        };
        return 1 - (7.5625 * Quad(fallen - apex / Length) + lift);
    }
}
