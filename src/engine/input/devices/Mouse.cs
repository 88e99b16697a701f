namespace Engine.Input;

/// <summary>A mouse. Positions are in pixels from the bottom left of the screen.</summary>
public class Mouse : Peripheral
{
    public Mouse()
    {
        Position = AddPosition("position");
        Delta = AddDelta("delta");
        Scroll = AddDelta("scroll");
        Left = AddButton("leftButton");
        Right = AddButton("rightButton");
        Middle = AddButton("middleButton");
    }

    /// <summary>The game wants the system's pointer moved to this position.</summary>
    public event Action<Vector2>? Warped;

    public static Mouse? Current => Inputs.Current<Mouse>();

    public VectorControl Position { get; }

    public VectorControl Delta { get; }

    /// <summary>Notches turned in this frame; away from the player is positive Y.</summary>
    public VectorControl Scroll { get; }

    public ButtonControl Left { get; }

    public ButtonControl Right { get; }

    public ButtonControl Middle { get; }

    /// <summary>Queues a move to the position and a click there.</summary>
    public void Click(Vector2 position)
    {
        Position.Set(position);
        Left.Tap();
    }

    /// <summary>Puts the pointer at the position at once, without that counting as a use of the mouse.</summary>
    public void Warp(Vector2 position)
    {
        if (position != Position.Value)
        {
            Position.Write(position);
            Warped?.Invoke(position);
        }
    }
}
