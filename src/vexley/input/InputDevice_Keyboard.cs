/*
 * Answers input queries by name from the keys of the current keyboard. OnCreate turns each binding
 * into an Action stored under its name, so queries find nothing until it has run. Every query then
 * looks the name up, and an unknown name gives false or zero.
 */
namespace Dunmarrow;

/// <summary>
/// Reads keys directly. A binding is one key, two for an axis (less, more), or four for a vector (left, right, down, up).
/// </summary>
public sealed class InputDevice_Keyboard : InputDevice<Key>
{
    private readonly Dictionary<string, Action> _actionMap = [];

    public override bool GetButton(string name) => _actionMap.GetValueOrDefault(name)?.IsHeld ?? false;

    public override bool GetButtonDown(string name) => _actionMap.GetValueOrDefault(name)?.WasPressed ?? false;

    public override float GetFloat(string name) => _actionMap.GetValueOrDefault(name)?.Axis(0) ?? 0;

    public override Vector2 GetVector(string name) =>
        _actionMap.TryGetValue(name, out var action) ? new Vector2(action.Axis(0), action.Axis(2)).Unit() : Vector2.Zero;

    protected override void OnCreate()
    {
        foreach (var binding in Bindings)
        {
            if (binding.Controls.Length is 1 or 2 or 4)
            {
                // Add throws on a repeated name, so binding names must be unique within the
                // component.
                _actionMap.Add(binding.Name, new Action(binding.Controls));
            }
            else
            {
                Log.Error("Controls count must be 1,2 or 4");
            }
        }
    }

    /// <summary>The keys of one binding.</summary>
    public sealed class Action(IEnumerable<Key> keys)
    {
        private readonly List<Key> _keyCodes = [.. keys];

        public bool IsHeld => KeyAt(0)?.IsPressed ?? false;

        public bool WasPressed => KeyAt(0)?.WasPressedThisFrame ?? false;

        public bool WasReleased => KeyAt(0)?.WasReleasedThisFrame ?? false;

        /// <summary>
        /// The first key of a pair wins when both are held. With four keys, Axis(0) reads keys 0
        /// and 1 and Axis(2) reads keys 2 and 3.
        /// </summary>
        public float Axis(int first) => KeyAt(first) is { IsPressed: true } ? -1 : KeyAt(first + 1) is { IsPressed: true } ? 1 : 0;

        private ButtonControl? KeyAt(int index) => index < _keyCodes.Count ? Keyboard.Current?[_keyCodes[index]] : null;
    }
}
