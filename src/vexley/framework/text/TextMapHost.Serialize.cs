/*
 * Lets a caller describe its saved fields once and run the same calls for storing and loading.
 * Storing builds a node with ToTextMap and adds it to the tree; loading looks the name up and
 * hands the result to FromTextMap, which assigns the variable even when the name is missing. The
 * Serialize overloads take their arguments in another order and add a second flag before passing
 * on to SerializeTextMap, and lists go through one generic helper. The tree may be the shared
 * empty node when loading, but storing into that node throws.
 */
namespace Dunmarrow;

// Two-way forms: one call both stores a variable in a tree (mode true) and loads it back (mode false).
public static partial class TextMapHost
{
    /// <summary>
    /// A missing node or an empty leaf loads as 0, while text that is no int throws from int.Parse.
    /// </summary>
    public static void SerializeTextMap(ref int variable, bool mode, TextMap tree, string name)
    {
        if (mode)
        {
            // Add does not replace: storing a name twice leaves two children, and a lookup by name
            // then finds the later one.
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name]);
        }
    }

    /// <summary>
    /// The fallback covers only a missing or empty leaf. Malformed text still throws, and the
    /// fallback plays no part in storing, so a value equal to it is written too.
    /// </summary>
    public static void SerializeTextMap(ref int variable, bool mode, TextMap tree, string name, int fallback)
    {
        if (mode)
        {
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name], fallback);
        }
    }

    /// <summary>
    /// The leaf converts through As(0u), so a negative number in the text throws instead of
    /// wrapping.
    /// </summary>
    public static void SerializeTextMap(ref uint variable, bool mode, TextMap tree, string name)
    {
        if (mode)
        {
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name]);
        }
    }

    /// <summary>
    /// Floats are written with seven significant digits, so a round trip can change the value:
    /// 16777216 is stored as 1.677722E+07 and loads as 16777220.
    /// </summary>
    public static void SerializeTextMap(ref float variable, bool mode, TextMap tree, string name)
    {
        if (mode)
        {
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name]);
        }
    }

    /// <summary>
    /// Stored as True or False. Loading ignores case but throws on other text, such as 1.
    /// </summary>
    public static void SerializeTextMap(ref bool variable, bool mode, TextMap tree, string name)
    {
        if (mode)
        {
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name]);
        }
    }

    /// <summary>
    /// Whole numbers are written in full, so the range of long survives the round trip.
    /// </summary>
    public static void SerializeTextMap(ref long variable, bool mode, TextMap tree, string name)
    {
        if (mode)
        {
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name]);
        }
    }

    /// <summary>
    /// The two components are leaves 0 and 1, read by position; one that is missing loads as 0.
    /// </summary>
    public static void SerializeTextMap(ref Vector2Int variable, bool mode, TextMap tree, string name)
    {
        if (mode)
        {
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name]);
        }
    }

    public static void SerializeTextMap(ref Vector3 variable, bool mode, TextMap tree, string name)
    {
        if (mode)
        {
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name]);
        }
    }

    /// <summary>
    /// The fallback works for each component: with leaves 5 and 6 and a fallback of (1, 2, 3), the
    /// result is (5, 6, 3).
    /// </summary>
    public static void SerializeTextMap(ref Vector3 variable, bool mode, TextMap tree, string name, Vector3 fallback)
    {
        if (mode)
        {
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name], fallback);
        }
    }

    /// <summary>
    /// X, Y, Z and W are leaves 0 to 3. A missing node loads as four zeros, which is not the
    /// identity rotation.
    /// </summary>
    public static void SerializeTextMap(ref Quaternion variable, bool mode, TextMap tree, string name)
    {
        if (mode)
        {
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name]);
        }
    }

    /// <summary>
    /// An empty leaf counts as missing, so a stored empty string loads as the fallback.
    /// </summary>
    public static void SerializeTextMap(ref string variable, bool mode, TextMap tree, string name, string fallback = "")
    {
        if (mode)
        {
            tree.Add(ToTextMap(variable, name));
        }
        else
        {
            FromTextMap(out variable, tree[name], fallback);
        }
    }

    /// <summary>
    /// The list is changed in place, so it needs no ref. The lambda looks idle but converts: its
    /// target type picks the TextMap operator that parses the leaf as an int.
    /// </summary>
    public static void SerializeTextMap(List<int> variable, bool mode, TextMap tree, string name) =>
        SerializeList(variable, mode, tree, name, leaf => leaf);

    public static void SerializeTextMap(List<uint> variable, bool mode, TextMap tree, string name) =>
        SerializeList(variable, mode, tree, name, leaf => leaf);

    public static void SerializeTextMap(List<float> variable, bool mode, TextMap tree, string name) =>
        SerializeList(variable, mode, tree, name, leaf => leaf);

    public static void SerializeTextMap(List<bool> variable, bool mode, TextMap tree, string name) =>
        SerializeList(variable, mode, tree, name, leaf => leaf);

    /// <summary>
    /// Each leaf's text is taken as it is, so empty strings keep their place in the list.
    /// </summary>
    public static void SerializeTextMap(List<string> variable, bool mode, TextMap tree, string name) =>
        SerializeList(variable, mode, tree, name, leaf => leaf);

    /// <summary>
    /// Stores only when both flags are true. Any other combination takes the loading branch and
    /// assigns the variable from the tree.
    /// </summary>
    public static void Serialize(TextMap tree, bool mode, string name, ref int variable, bool needs_store) =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name);

    /// <summary>
    /// The fallback is passed on for the loading branch, which also runs when needs_store is false.
    /// </summary>
    public static void Serialize(TextMap tree, bool mode, string name, ref int variable, bool needs_store, int fallback) =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name, fallback);

    public static void Serialize(TextMap tree, bool mode, string name, ref uint variable, bool needs_store) =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, ref float variable, bool needs_store) =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, ref bool variable, bool needs_store) =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, ref long variable, bool needs_store) =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, ref Vector2Int variable, bool needs_store) =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, ref Vector3 variable, bool needs_store) =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, ref Vector3 variable, bool needs_store, Vector3 fallback) =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name, fallback);

    public static void Serialize(TextMap tree, bool mode, string name, ref Quaternion variable, bool needs_store) =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, ref string variable, bool needs_store, string fallback = "") =>
        SerializeTextMap(ref variable, mode && needs_store, tree, name, fallback);

    /// <summary>
    /// The loading branch of a list appends, so unless both flags are true the list grows by the
    /// leaves found under the name.
    /// </summary>
    public static void Serialize(TextMap tree, bool mode, string name, List<int> variable, bool needs_store) =>
        SerializeTextMap(variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, List<uint> variable, bool needs_store) =>
        SerializeTextMap(variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, List<float> variable, bool needs_store) =>
        SerializeTextMap(variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, List<bool> variable, bool needs_store) =>
        SerializeTextMap(variable, mode && needs_store, tree, name);

    public static void Serialize(TextMap tree, bool mode, string name, List<string> variable, bool needs_store) =>
        SerializeTextMap(variable, mode && needs_store, tree, name);

    // Loading appends to what the list already holds.
    private static void SerializeList<T>(List<T> list, bool mode, TextMap tree, string name, Func<TextMap, T> read)
    {
        if (mode)
        {
            // An empty list still adds its node, without leaves, so the name is present in the
            // tree.
            tree.Add(ToTextMap(list, name));
        }
        else
        {
            // Leaves are walked by position, which keeps order and duplicates. They are parsed as
            // they are appended, so a malformed one throws after the earlier ones have gone in. A
            // missing name appends nothing.
            list.AddRange(tree[name].Select(read));
        }
    }
}
