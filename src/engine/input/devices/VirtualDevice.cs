using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Input;

/// <summary>A software device fed with whole state records. It has one control for each field of the record, named after it.</summary>
public abstract class VirtualDevice<TState> : Peripheral
    where TState : unmanaged, IDeviceState
{
    private readonly (Control Control, int Offset)[] _layout;

    protected VirtualDevice(string displayName)
    {
        DisplayName = displayName;
        _layout =
        [
            .. typeof(TState).GetFields().Select(member => (
                member.FieldType == typeof(Vector2) ? AddVector(member.Name) : (Control)AddButton(member.Name),
                (int)Marshal.OffsetOf<TState>(member.Name))),
        ];
    }

    public string DisplayName { get; }

    public override bool IsNative => false;

    /// <summary>Queues a state for the next input update. Any record with this device's format code and size will do.</summary>
    public void Queue<TRecord>(TRecord state)
        where TRecord : unmanaged, IDeviceState
    {
        if (state.format != default(TState).format || Unsafe.SizeOf<TRecord>() != Unsafe.SizeOf<TState>())
        {
            Log.Error($"{Name} takes {default(TState).format} states, not {state.format}");
            return;
        }

        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<TRecord>(in state));
        foreach (var (control, offset) in _layout)
        {
            Hub?.Queue(control, control is VectorControl ? MemoryMarshal.Read<Vector2>(bytes[offset..]) : new(bytes[offset] / 255f, 0));
        }
    }
}
