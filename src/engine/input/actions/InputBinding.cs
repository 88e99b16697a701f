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
            && (mask.Groups == "" || Groups == "" || Split(Groups).Intersect(Split(mask.Groups)).Any()));

    internal IEnumerable<Control> ControlsOn(Peripheral device)
    {
        var slash = Path.IndexOf('/');
        var layout = Path[..slash].Trim('<', '>');
        var pattern = Path[(slash + 1)..];
        return layout == "*" || device.HasLayout(layout) ? device.Controls.Where(control => Names(pattern, control)) : [];
    }

    private static bool Names(string pattern, Control control)
    {
        if (pattern is ['{', .. var usage, '}'])
        {
            return usage == control.Usage;
        }

        var star = pattern.IndexOf('*');
        return star < 0
            ? pattern == control.Name
            : control.Name.AsSpan().StartsWith(pattern.AsSpan(0, star)) && control.Name.AsSpan().EndsWith(pattern.AsSpan(star + 1));
    }

    private static string[] Split(string groups) => groups.Split(';', StringSplitOptions.RemoveEmptyEntries);
}
