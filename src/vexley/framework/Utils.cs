using System.Globalization;
using System.Text;

namespace Dunmarrow;

/// <summary>The framework's toolbox. Nothing is caught here: bad text or a missing file is the caller's error.</summary>
public static partial class Utils
{
    private const string HexDigits = "0123456789ABCDEF";

    /// <summary>A direction on the ground, measured from +x towards +z.</summary>
    public static Vector3 GetVector3FromAngle(float radians) => new(MathF.Cos(radians), 0, MathF.Sin(radians));

    public static Vector3Int Vector3IntFromVector3(Vector3 position) => new((int)position.X, (int)position.Y, (int)position.Z);

    /// <summary>For either winding; the edges count as inside.</summary>
    public static bool PointInTriangle(Vector2 pt, Vector2 v1, Vector2 v2, Vector2 v3) =>
        PointInTriangle_Fast(pt, v1, v2, v3) || PointInTriangle_Fast(pt, v3, v2, v1);

    public static bool PointInTriangle_XZ(Vector3 pt, Vector3 v1, Vector3 v2, Vector3 v3) =>
        PointInTriangle(pt.XZ(), v1.XZ(), v2.XZ(), v3.XZ());

    /// <summary>For clockwise triangles only.</summary>
    public static bool PointInTriangle_Fast(Vector2 pt, Vector2 v1, Vector2 v2, Vector2 v3) =>
        Side(pt, v1, v2) <= 0 && Side(pt, v2, v3) <= 0 && Side(pt, v3, v1) <= 0;

    /// <summary>Whether the point is strictly inside the triangle as seen from above, its corners running clockwise.</summary>
    public static bool TriangleOverlap(Vector3 v0, Vector3 v1, Vector3 v2, Vector3 point)
    {
        bool Behind(Vector3 start, Vector3 end) => Vector3.Dot(point - start, Vector3.Cross((end - start).Unit(), Vector3.Up)) < 0;

        return Behind(v0, v1) && Behind(v1, v2) && Behind(v2, v0);
    }

    /// <summary>A linear volume in decibels: 1 gives 0, silence gives -80.</summary>
    public static float VolumeFloat2DB(float value) => 20 * MathF.Log10(MathF.Max(value, 0.0001f));

    public static TextMap CreateTextMap2File(string file) => new("", File.ReadAllText(file));

    public static float ParseFloatInvariant(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Unlike <see cref="ParseFloatInvariant"/>, refuses thousands separators.</summary>
    public static bool TryParseFloatInvariant(string? text, out float ret) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out ret);

    public static string Reverse(this string value) => string.Create(value.Length, value, static (reversed, text) =>
    {
        text.CopyTo(reversed);
        reversed.Reverse();
    });

    /// <summary>Reads UTF-16, low byte first.</summary>
    public static string GetString(byte[] bytes) => GetString(bytes, bytes.Length);

    /// <summary>Reads the first <paramref name="length"/> bytes.</summary>
    public static string GetString(byte[] bytes, int length) => length % 2 == 0
        ? Encoding.Unicode.GetString(bytes, 0, length)
        : throw new ArgumentException("UTF-16 text has an even number of bytes.", nameof(bytes));

    /// <summary>Minutes, seconds and tenths, without leading zeros.</summary>
    public static string ConvertTime2String(float time)
    {
        var seconds = (int)time;
        return $"{seconds / 60}:{seconds % 60}:{(int)((time - seconds) * 10)}";
    }

    /// <summary>Two digits to a byte, the low four bits first.</summary>
    public static string ConvertBin2Hex(byte[] data) =>
        string.Concat(data.Select(value => $"{HexDigits[value & 15]}{HexDigits[value >> 4]}"));

    /// <summary>Reverses <see cref="ConvertBin2Hex"/>. Anything but an upper-case digit counts as 0.</summary>
    public static byte[] ConvertHex2Bin(string data)
    {
        int Digit(int position) => Math.Max(HexDigits.IndexOf(data[position]), 0);

        return [.. Enumerable.Range(0, data.Length / 2).Select(i => (byte)(Digit(2 * i) | Digit(2 * i + 1) << 4))];
    }

    public static T ParseEnum<T>(string value)
        where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    private static float Side(Vector2 p1, Vector2 p2, Vector2 p3) => (p1.X - p3.X) * (p2.Y - p3.Y) - (p2.X - p3.X) * (p1.Y - p3.Y);
}
