namespace Dunmarrow;

/// <summary>Converters switched by a mode number. A mode that is neither of the two leaves tree and value alone.</summary>
public static class TextMapSerialize
{
    public const int Load = 1;
    public const int Save = 2;

    /// <summary>Only stores: there is no result to load into.</summary>
    public static void Data(TextMap tree, int mode, string value, string key)
    {
        if (mode == Save)
        {
            tree.Add(value.ToTextMap(key));
        }
    }

    public static Vector3 Data(TextMap tree, int mode, Vector3 value, string key)
    {
        if (mode == Save)
        {
            tree.Add(value.ToTextMap(key));
        }

        return mode == Load ? TextMapHost.Vector3_FromTextMap(tree[key]) : value;
    }

    public static Quaternion Data(TextMap tree, int mode, Quaternion value, string key)
    {
        if (mode == Save)
        {
            tree.Add(value.ToTextMap(key));
        }

        return mode == Load ? TextMapHost.Quaternion_FromTextMap(tree[key]) : value;
    }

    public static string XData<T>(T value) => nameof(value);
}
