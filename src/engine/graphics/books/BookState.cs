namespace Engine.Graphics;

/// <summary>How a <see cref="PagedBook"/> lies. The value is the number of its four hinged parts that are on the left.</summary>
public enum BookState
{
    ClosedFront = 0,
    OpenFront = 1,
    OpenMiddle = 2,
    OpenBack = 3,
    ClosedBack = 4,
}
