/*
 * Turns plain values into small trees and back, for the two-way forms and the animator code to
 * build on. Writing goes through Node, which makes a parent carrying the name and adds one
 * formatted leaf for each component. Reading takes leaves by position and relies on the implicit
 * conversions of TextMap, so a missing leaf gives zero, false or the fallback while malformed text
 * throws. The order of components must therefore agree on both sides.
 */
using System.Globalization;

namespace Dunmarrow;

/// <summary>Converts values to and from nodes: a value is a node named after it, with one leaf for each component.</summary>
public static partial class TextMapHost
{
    public static TextMap ToTextMap(this bool value, string name) => Node(name, value);

    public static TextMap ToTextMap(this int value, string name) => Node(name, value);

    public static TextMap ToTextMap(this uint value, string name) => Node(name, value);

    public static TextMap ToTextMap(this long value, string name) => Node(name, value);

    public static TextMap ToTextMap(this ulong value, string name) => Node(name, value);

    public static TextMap ToTextMap(this float value, string name) => Node(name, value);

    public static TextMap ToTextMap(this string value, string name) => Node(name, value);

    public static TextMap ToTextMap(this Vector2 value, string name) => Node(name, value.X, value.Y);

    public static TextMap ToTextMap(this Vector3 value, string name) => Node(name, value.X, value.Y, value.Z);

    public static TextMap ToTextMap(this Quaternion value, string name) => Node(name, value.X, value.Y, value.Z, value.W);

    public static TextMap ToTextMap(this Vector2Int value, string name) => Node(name, value.X, value.Y);

    public static TextMap ToTextMap(this Vector3Int value, string name) => Node(name, value.X, value.Y, value.Z);

    /// <summary>
    /// The spread copies the items, so later changes to the list do not reach the node.
    /// </summary>
    public static TextMap ToTextMap<T>(this List<T> values, string name) => Node<T>(name, [.. values]);

    public static TextMap ToTextMap(this Bounds value, string name)
    {
        // Built by hand because its children are named nodes with leaves of their own, not plain
        // leaves.
        var node = new TextMap(name);
        node.Add(value.Min.ToTextMap("Min"));
        node.Add(value.Max.ToTextMap("Max"));
        return node;
    }

    public static void FromTextMap(out bool variable, TextMap node) => variable = node[0];

    public static void FromTextMap(out uint variable, TextMap node) => variable = node[0];

    public static void FromTextMap(out long variable, TextMap node) => variable = node[0];

    public static void FromTextMap(out float variable, TextMap node) => variable = node[0];

    /// <summary>
    /// As is called outright because the implicit conversion would allow no fallback but 0.
    /// </summary>
    public static void FromTextMap(out int variable, TextMap node, int fallback = 0) => variable = node[0].As(fallback);

    public static void FromTextMap(out string variable, TextMap node, string fallback) => variable = node[0].As(fallback);

    /// <summary>
    /// Each component falls back alone, so a node with one leaf keeps that leaf as X and takes Y
    /// and Z from the fallback.
    /// </summary>
    public static void FromTextMap(out Vector3 variable, TextMap node, Vector3 fallback = default) =>
        variable = new Vector3(node[0].As(fallback.X), node[1].As(fallback.Y), node[2].As(fallback.Z));

    public static void FromTextMap(out Quaternion variable, TextMap node) => variable = Quaternion_FromTextMap(node);

    public static void FromTextMap(out Vector2Int variable, TextMap node) => variable = Vector2Int_FromTextMap(node);

    public static void FromTextMap(out Vector3Int variable, TextMap node) => variable = Vector3Int_FromTextMap(node);

    /// <summary>
    /// Min and Max are looked up by name, so their order in the text does not matter.
    /// </summary>
    public static void FromTextMap(out Bounds variable, TextMap node) =>
        variable = new Bounds(Vector3_FromTextMap(node["Min"]), Vector3_FromTextMap(node["Max"]));

    /// <summary>Reads four byte channels, opaque black where leaves are missing.</summary>
    public static Colour FromTextMap(out (byte R, byte G, byte B, byte A) variable, TextMap node) =>
        FromTextMap(out variable, node, (0, 0, 0, 255));

    /// <summary>Reads four byte channels, each the low eight bits of its leaf, and returns them as a colour too.</summary>
    public static Colour FromTextMap(out (byte R, byte G, byte B, byte A) variable, TextMap node, (byte R, byte G, byte B, byte A) fallback)
    {
        // The cast drops the higher bits: 300 becomes 44 and -1 becomes 255. The leaf must be a
        // whole number, since 0.5 throws.
        byte Channel(int position, int otherwise) => (byte)node[position].As(otherwise);

        variable = (Channel(0, fallback.R), Channel(1, fallback.G), Channel(2, fallback.B), Channel(3, fallback.A));
        // Dividing by 255 maps 0 to 0 and 255 to 1.
        return new Colour(variable.R / 255f, variable.G / 255f, variable.B / 255f, variable.A / 255f);
    }

    /// <summary>
    /// The constructor's parameter types choose the conversion, here to float and in the Int forms
    /// to int.
    /// </summary>
    public static Vector2 Vector2_FromTextMap(TextMap node) => new(node[0], node[1]);

    public static Vector3 Vector3_FromTextMap(TextMap node) => new(node[0], node[1], node[2]);

    public static Vector2Int Vector2Int_FromTextMap(TextMap node) => new(node[0], node[1]);

    public static Vector3Int Vector3Int_FromTextMap(TextMap node) => new(node[0], node[1], node[2]);

    public static Quaternion Quaternion_FromTextMap(TextMap node) => new(node[0], node[1], node[2], node[3]);

    private static TextMap Node<T>(string name, params ReadOnlySpan<T> components)
    {
        var node = new TextMap(name);
        foreach (var component in components)
        {
            // Equal components share one entry in the parent's name lookup but keep separate
            // places in its list, so (1, 1, 1) still has three leaves. That is why readers must go
            // by position.
            node.Add(Format(component));
        }

        return node;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot on every machine, as the parsing side
    /// expects. The test looks at the runtime type, so it also finds a float passed as object:
    /// 1234.5678 becomes 1234.568.
    /// </summary>
    private static string Format<T>(T value) =>
        string.Format(CultureInfo.InvariantCulture, value is float ? "{0:G7}" : "{0}", value);
}
