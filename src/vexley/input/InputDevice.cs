namespace Dunmarrow;

/// <summary>A component through which input is asked for. <typeparamref name="T"/> is the kind of control that its bindings name.</summary>
public abstract class InputDevice<T> : Component
{
    internal new string Name = "";
    internal List<Blinding> Bindings = [];

    public bool IsGamepad { get; set; } = true;

    public virtual void EnableMap(string name, bool enabled)
    {
        if (name == Name)
        {
            Enabled = enabled;
        }
    }

    public virtual bool IsEnableMap(string name) => false;

    public virtual string? GetPropmtName(string name) => null;

    public virtual bool GetButton(string name) => false;

    public virtual bool GetButtonDown(string name) => false;

    public virtual float GetFloat(string name) => 0;

    public virtual Vector2 GetVector(string name) => Vector2.Zero;

    /// <summary>A named binding, with the sprite that shows it in texts.</summary>
    public sealed class Blinding
    {
        internal string Name = "";
        internal string? Prompt;
        internal T[] Controls = [];
    }
}
