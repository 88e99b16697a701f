namespace Engine.Input;

/// <summary>Four buttons read as one direction.</summary>
internal static class Cross
{
    /// <summary>Opposite buttons cancel; a diagonal has length 1.</summary>
    public static Vector2 Direction(bool up, bool down, bool left, bool right)
    {
        var sum = new Vector2((right ? 1 : 0) - (left ? 1 : 0), (up ? 1 : 0) - (down ? 1 : 0));
        return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
    }
}
