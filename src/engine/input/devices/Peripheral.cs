namespace Engine.Input;

/// <summary>
/// An input device. The desktop program, a test or a playing robot plugs one in with <see cref="Inputs.Plug{T}"/> and
/// drives it by setting its controls; the game sees the changes from the next frame on.
/// </summary>
public abstract class Peripheral
{
    private const float StickDeadZone = 0.1f;

    private readonly List<Control> _controls = [];

    protected Peripheral(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; }

    /// <summary>Counts up from 1 in the order of plugging in.</summary>
    public int Id { get; internal set; }

    public bool IsPlugged => Hub is not null;

    /// <summary>False for devices that exist only in software.</summary>
    public virtual bool IsNative => true;

    /// <summary>A disabled device rests and ignores what is queued for it.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Hub?.OnEnabledChanged(this);
            }
        }
    } = true;

    public IReadOnlyList<Control> Controls => _controls;

    internal InputHub? Hub { get; set; }

    /// <summary>Orders devices by when they last became current; 0 for one that has given that up.</summary>
    internal long CurrentStamp { get; set; }

    public T GetControl<T>(string name)
        where T : Control =>
        _controls.Find(control => control.Name == name) as T ?? throw new ArgumentException($"{Name} has no {typeof(T).Name} '{name}'");

    /// <summary>Makes this the device that <see cref="Inputs.Current{T}"/> gives for its kind, as using it does.</summary>
    public void MakeCurrent() => CurrentStamp = Hub?.NextStamp() ?? 0;

    /// <summary>Lets go of everything, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        foreach (var control in _controls)
        {
            if (!control.IsPosition)
            {
                Hub?.Queue(control, Vector2.Zero);
            }
        }
    }

    public override string ToString() => Name;

    /// <summary>A binding's layout is the name of the device's class or of one that it derives from.</summary>
    internal bool HasLayout(ReadOnlySpan<char> layout)
    {
        for (var type = GetType(); type is not null; type = type.BaseType)
        {
            if (layout.SequenceEqual(type.Name))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs as the device is plugged in, before anybody hears of it.</summary>
    protected internal virtual void FinishSetup()
    {
    }

    protected ButtonControl AddButton(string name, string? usage = null) => Add(new ButtonControl(this, name) { Usage = usage });

    protected VectorControl AddVector(string name) => Add(new VectorControl(this, name));

    protected VectorControl AddPosition(string name) => Add(new VectorControl(this, name) { IsPosition = true });

    protected VectorControl AddDelta(string name) => Add(new VectorControl(this, name) { IsDelta = true });

    /// <summary>Adds a stick, and a button for each of its four directions.</summary>
    protected VectorControl AddStick(string name)
    {
        var stick = Add(new VectorControl(this, name) { DeadZone = StickDeadZone });
        AddDirection("up", Vector2.UnitY);
        AddDirection("down", -Vector2.UnitY);
        AddDirection("left", -Vector2.UnitX);
        AddDirection("right", Vector2.UnitX);
        return stick;

        void AddDirection(string part, Vector2 axis) =>
            AddButton($"{name}/{part}").Follow(() => new Vector2(MathF.Max(0, Vector2.Dot(stick.Value, axis)), 0), stick);
    }

    private T Add<T>(T control)
        where T : Control
    {
        _controls.Add(control);
        return control;
    }
}
