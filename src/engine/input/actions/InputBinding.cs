namespace Engine.Input;

/// <summary>Ties an action to the controls that a path names, or heads a composite whose parts follow it.</summary>
public sealed record InputBinding
{
    public string Name { get; init; } = "";

    public string Id { get; init; } = "";

    /// <summary>
    /// "&lt;Layout&gt;/control", with "*" for any device or any digits, and "{Usage}" for a control; or a composite's kind.
    /// </summary>
    public string Path { get; init; } = "";

    public string Interactions { get; init; } = "";

    /// <summary>Separated by ";".</summary>
    public string Groups { get; init; } = "";

    public string Action { get; init; } = "";

    public bool IsComposite { get; init; }

    public bool IsPartOfComposite { get; init; }

    /// <summary>A mask that keeps the bindings of the group, and those without any.</summary>
    public static InputBinding MaskByGroup(string group) => new() { Groups = group };

    /// <summary>Whether this binding agrees with everything that the mask states.</summary>
    public bool Passes(InputBinding? mask) =>
        mask is null
        || ((mask.Path == "" || mask.Path == Path)
            && (mask.Action == "" || mask.Action == Action)
            && (mask.Id == "" || mask.Id == Id)
            && (mask.Groups == "" || Groups == "" || Overlap(Groups, mask.Groups)));

    internal IEnumerable<Control> ControlsOn(Peripheral device)
    {
        var slash = Path.IndexOf('/');
        var layout = Path.AsSpan(0, slash).Trim("<>");
        return layout is "*" || device.HasLayout(layout) ? Named(Path[(slash + 1)..], device) : [];
    }

    private static IEnumerable<Control> Named(string pattern, Peripheral device) =>
        device.Controls.Where(control => Names(pattern, control));

    private static bool Names(string pattern, Control control)
    {
        if (pattern.AsSpan() is ['{', .. var usage, '}'])
        {
            return usage.SequenceEqual(control.Usage);
        }

        var star = pattern.IndexOf('*');
        return star < 0
            ? pattern == control.Name
            : control.Name.AsSpan().StartsWith(pattern.AsSpan(0, star)) && control.Name.AsSpan().EndsWith(pattern.AsSpan(star + 1));
    }

    private static bool Overlap(ReadOnlySpan<char> groups, ReadOnlySpan<char> others)
    {
        foreach (var group in groups.Split(';'))
        {
            foreach (var other in others.Split(';'))
            {
                if (!groups[group].IsEmpty && groups[group].SequenceEqual(others[other]))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
