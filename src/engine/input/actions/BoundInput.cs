/*
 * Ties a binding to the controls found for it and reads them as one vector. Resolve makes the
 * inputs: one for each control of a plain binding, and one for a whole composite. The number of
 * part groups tells Read which kind it has: one for a plain control, two for a modifier pair, four
 * for a cross. Value and Muted are kept here for InputAction, which sets them.
 */
namespace Engine.Input;

/// <summary>One source of an action's value: a single control, or all the parts of a composite.</summary>
internal sealed class BoundInput
{
    // The parts are kept in the order of these names.
    private static readonly string[][] CrossParts = [["up"], ["down"], ["left"], ["right"]];
    private static readonly string[][] ModifierParts = [["modifier"], ["binding", "Button"]];

    private readonly Control[][] _parts;

    private BoundInput(InputBinding binding, Control[][] parts)
    {
        Binding = binding;
        _parts = parts;
    }

    public InputBinding Binding { get; }

    public Vector2 Value { get; set; }

    /// <summary>Was already pushed when the action began to listen, and so is not heard until it has been let go.</summary>
    public bool Muted { get; set; }

    /// <summary>The control that is pushed furthest.</summary>
    public Control Control
    {
        get
        {
            Control? best = null;
            foreach (var part in _parts)
            {
                foreach (var control in part)
                {
                    // A tie keeps the earlier control, so at rest this is the first one.
                    best = best is null || control.Raw.LengthSquared() > best.Raw.LengthSquared() ? control : best;
                }
            }

            return best!;
        }
    }

    public static List<BoundInput> Resolve(InputBinding[] bindings, InputBinding? mask, IReadOnlyList<Peripheral> devices)
    {
        var inputs = new List<BoundInput>();
        for (var i = 0; i < bindings.Length; i++)
        {
            var binding = bindings[i];
            if (binding.IsComposite)
            {
                // The parts are the unbroken run after the composite: in the order composite, up,
                // down, plain they are up and down. The mask is tested on the parts, not on the
                // composite itself.
                var members = bindings.Skip(i + 1).TakeWhile(part => part.IsPartOfComposite).ToArray();
                var parts = (binding.Path == "2DVector" ? CrossParts : ModifierParts)
                    .Select(names => members.Where(part => names.Contains(part.Name)).SelectMany(ControlsOf).ToArray())
                    .ToArray();
                // One filled group is enough, and empty ones read as not pressed. With none the
                // input is dropped, so Control has at least one control to return.
                if (parts.Any(part => part.Length > 0))
                {
                    inputs.Add(new BoundInput(binding, parts));
                }
            }
            else if (!binding.IsPartOfComposite)
            {
                inputs.AddRange(ControlsOf(binding).Select(control => new BoundInput(binding, [[control]])));
            }
        }

        return inputs;

        IEnumerable<Control> ControlsOf(InputBinding binding) => binding.Passes(mask) ? devices.SelectMany(binding.ControlsOn) : [];
    }

    /// <summary>
    /// A composite's Control moves with whichever part is pushed, so its binding alone identifies
    /// it; a plain binding can yield several inputs and needs the control as well.
    /// </summary>
    public bool IsSameAs(BoundInput other) => ReferenceEquals(Binding, other.Binding) && (Binding.IsComposite || Control == other.Control);

    public Vector2 Read() => _parts.Length switch
    {
        1 => _parts[0][0].Raw,
        2 => AnyPressed(0) && AnyPressed(1) ? Vector2.UnitX : Vector2.Zero,
        _ => Cross.Direction(AnyPressed(0), AnyPressed(1), AnyPressed(2), AnyPressed(3)),
    };

    private bool AnyPressed(int part)
    {
        foreach (var control in _parts[part])
        {
            if (control.IsPressed)
            {
                return true;
            }
        }

        return false;
    }
}
