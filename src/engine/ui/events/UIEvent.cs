namespace Engine.UI;

/// <summary>Something that happened to a widget.</summary>
/// <param name="Target">The object that receives it.</param>
/// <param name="PointerId">The finger, or <see cref="MouseId"/>.</param>
/// <param name="Position">The pointer's pixel.</param>
/// <param name="Delta">The pixels dragged, the notches scrolled, or the direction of a move.</param>
public readonly record struct UIEvent(
    UIEventType Type, SceneObject Target, int PointerId = UIEvent.MouseId, Vector2 Position = default, Vector2 Delta = default)
{
    public const int MouseId = -1;

    /// <summary>Gives the event to each enabled component of its target that handles it.</summary>
    public void Send()
    {
        for (var i = 0; Target.Exists() && i < Target.Components.Count; i++)
        {
            if (Target.Components[i] is IUIEventHandler handler and Component { Enabled: true } && handler.Handles(Type))
            {
                handler.Handle(this);
            }
        }
    }

    /// <summary>The nearest object, from this one upwards, that handles a kind of event.</summary>
    internal static SceneObject? ReceiverOf(UIEventType type, SceneObject? start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IUIEventHandler handler and Component { Enabled: true } && handler.Handles(type))
                {
                    return node;
                }
            }
        }

        return null;
    }
}
