namespace Vexley.Content;

/// <summary>Jumps worked out on paper: the pilot judges them by this, and the kit hangs presents along them.</summary>
public static class Flight
{
    private const float Gravity = PlayableParts.Gravity;

    /// <summary>While a held jump rises.</summary>
    private const float RisingGravity = Gravity / 2;

    /// <summary>Whether a character who starts to fall here, running, comes down beyond an x at a height.</summary>
    public static bool Reaches(Vector3 from, float x, float y) =>
        from.Y > y + 0.1f && Reach.RunSpeed * MathF.Sqrt(2 * (from.Y - y) / Gravity) > MathF.Abs(x - from.X) + 0.3f;

    /// <summary>The path of the feet in a running jump as the pilot flies it, a point for each frame.</summary>
    public static List<Vector3> Path(Vector3 takeOff, Vector3 landing, float faceX, bool hasDoubleJump)
    {
        var heading = Maths.Sign(landing.X - takeOff.X);
        var (position, rise) = (takeOff, MathF.Sqrt(2 * RisingGravity * Reach.JumpHeight));
        List<Vector3> path = [position];
        while (rise > 0 || hasDoubleJump || position.Y > landing.Y)
        {
            var limit = position.Y < landing.Y - 0.2f ? faceX - heading * Reach.HeroRadius : landing.X;
            position.X = Maths.Approach(position.X, limit, Reach.RunSpeed * Clock.FrameLength);
            position.Y += rise * Clock.FrameLength;
            rise -= (rise > 0 ? RisingGravity : Gravity) * Clock.FrameLength;
            path.Add(position);
            if (rise > 0 || !hasDoubleJump)
            {
                continue;
            }

            hasDoubleJump = false;
            if (!Reaches(position, faceX, landing.Y))
            {
                rise = MathF.Sqrt(2 * RisingGravity * (Reach.DoubleJumpHeight - Reach.JumpHeight));
            }
        }

        path.Add(landing);
        return path;
    }
}
