/*
 * Parses the packaged action definition into an asset and wraps its four maps in typed objects, so
 * that callers reach an action as a property instead of by text. The constructor looks up the
 * maps, so a definition that lacks one fails there. The remaining members mostly forward to the
 * same asset, which holds the state. Enable and Disable here act on the whole asset, while each
 * map object can switch its own map and takes that map's listeners.
 */
using System.Collections;

/// <summary>One copy of every named action of the game, with its own state, devices and binding mask. Its maps start off.</summary>
public sealed partial class InputControls : IEnumerable<InputAction>, IDisposable
{
    public InputControls()
    {
        // Comes first because the four maps below are taken from this asset. Parsing per instance
        // is what keeps two copies from sharing state.
        asset = ActionAsset.Parse(Definition);
        Game = new GameActions(asset.FindMap("Game", throwIfMissing: true)!);
        UI = new UIActions(asset.FindMap("UI", throwIfMissing: true)!);
        Debug = new DebugActions(asset.FindMap("Debug", throwIfMissing: true)!);
        UIMessage = new UIMessageActions(asset.FindMap("UIMessage", throwIfMissing: true)!);
    }

    /// <summary>The JSON text that defines the actions and their bindings.</summary>
    public static string Definition => Device.ReadPackagedText("input/InputControls.json");

    public ActionAsset asset { get; }

    public GameActions Game { get; }

    public UIActions UI { get; }

    public DebugActions Debug { get; }

    public UIMessageActions UIMessage { get; }

    public InputBinding? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public IReadOnlyList<Peripheral>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;

    public IEnumerable<InputBinding> bindings => asset.Bindings;

    /// <summary>
    /// Searched for on first use and then kept; First throws if the definition names no such
    /// scheme.
    /// </summary>
    public ControlScheme GamepadScheme => field ??= controlSchemes.First(scheme => scheme.Name == "Gamepad");

    public ControlScheme KeyboardScheme => field ??= controlSchemes.First(scheme => scheme.Name == "Keyboard");

    public bool Contains(InputAction action) => asset.Contains(action);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public InputAction? FindAction(string nameOrId, bool throwIfMissing = false) => asset.FindAction(nameOrId, throwIfMissing);

    public int FindBinding(InputBinding mask, out InputAction? action) => asset.FindBinding(mask, out action);

    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    public void Dispose() => asset.Dispose();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
