namespace Engine;

/// <summary>Rotations in degrees for the framework's quaternions. <c>a * b</c> applies b first; <c>q * v</c> turns a vector.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromDegrees(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion FromDegrees(Vector3 angles) => Quaternion.FromDegrees(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) => axis.Unit() is var unit && unit == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians);

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to) =>
            Quaternion.AroundAxis(Vectors.TurningAxis(from, to), from.AngleTo(to));

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>Points z along <paramref name="forward"/>; no turn at all when that is zero.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Unit();
            var x = Vector3.Cross(up, z).Unit();
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>Blends along the arc with <paramref name="t"/> held to 0..1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));
    }

    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        var turn = from.Inverted() * to;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
    }

    public static Quaternion TurnTowards(this Quaternion from, Quaternion to, float maxDegrees) =>
        from.AngleTo(to) is var angle && angle <= maxDegrees || angle == 0 ? to : Quaternion.Blend(from, to, maxDegrees / angle);

    /// <summary>The angles that <c>FromDegrees</c> takes, each in 0..360.</summary>
    public static Vector3 ToDegrees(this Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        var radians = MathF.Abs(m.M32) < 0.999999f
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = radians * Maths.RadiansToDegrees;
        return new Vector3(Positive(degrees.X), Positive(degrees.Y), Positive(degrees.Z));

        static float Positive(float angle) => angle < -1e-3f ? angle + 360 : MathF.Max(angle, 0);
    }
}
