/*
 * Turns JSON text into the plain records from which ActionAsset builds its maps and actions. Read
 * parses the text once and walks down from the root, with List calling Map, Scheme, Action or
 * Binding for the elements of an array. Array order is kept, which matters for bindings: the parts
 * of a composite are found by their place after it. Absent properties become empty text, false or
 * an empty array, whereas a value of the wrong JSON type throws.
 */
using System.Text.Json;
using static Engine.Input.ActionAsset;

namespace Engine.Input;

/// <summary>Reads the JSON of an <see cref="ActionAsset"/>. By hand, since the serializer takes a tenth of a second to get going.</summary>
internal static class ActionFile
{
    public static AssetText Read(string json)
    {
        // The strings read out are copies, so the records stay usable after the document has been
        // disposed.
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        return new AssetText(Text(root, "name"), List(root, "maps", Map), List(root, "controlSchemes", Scheme));
    }

    private static MapText Map(JsonElement map) => new(Text(map, "name"), List(map, "actions", Action), List(map, "bindings", Binding));

    private static ControlScheme Scheme(JsonElement scheme) => new(Text(scheme, "name"), Text(scheme, "bindingGroup"));

    private static ActionText Action(JsonElement action) =>
        new(Text(action, "name"), Text(action, "type"), Text(action, "id"), Text(action, "interactions"), Flag(
            action, "initialStateCheck"), Text(action, "expectedControlType"));

    private static InputBinding Binding(JsonElement binding) => new()
    {
        Name = Text(binding, "name"),
        Id = Text(binding, "id"),
        Path = Text(binding, "path"),
        Interactions = Text(binding, "interactions"),
        Groups = Text(binding, "groups"),
        Action = Text(binding, "action"),
        IsComposite = Flag(binding, "isComposite"),
        IsPartOfComposite = Flag(binding, "isPartOfComposite"),
    };

    private static string Text(JsonElement owner, string name) => owner.TryGetProperty(name, out var text) ? text.GetString() ?? "" : "";

    /// <summary>
    /// Unlike Text, which turns a JSON null into empty text, this throws on null.
    /// </summary>
    private static bool Flag(JsonElement owner, string name) => owner.TryGetProperty(name, out var flag) && flag.GetBoolean();

    private static T[] List<T>(JsonElement owner, string name, Func<JsonElement, T> read)
    {
        if (!owner.TryGetProperty(name, out var list))
        {
            return [];
        }

        var items = new T[list.GetArrayLength()];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = read(list[i]);
        }

        return items;
    }
}
