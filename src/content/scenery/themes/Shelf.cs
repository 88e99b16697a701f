namespace Vexley.Content;

/// <summary>An unbroken length of level or evenly sloping ground.</summary>
internal readonly record struct Shelf(float From, float To, float Left, float Right)
{
    public float Length => To - From;

    public float HeightAt(float x) => float.Lerp(Left, Right, Maths.Fraction(From, To, x));
}
