namespace Engine.Input;

/// <summary>One of the fingers that a touch screen can follow at once.</summary>
public sealed class Finger
{
    internal Finger(int id, ButtonControl press, VectorControl position)
    {
        Id = id;
        Press = press;
        Position = position;
    }

    /// <summary>The index in <see cref="Touchscreen.Touches"/>.</summary>
    public int Id { get; }

    public ButtonControl Press { get; }

    public VectorControl Position { get; }

    public void Down(Vector2 position)
    {
        Position.Set(position);
        Press.Press();
    }

    public void Move(Vector2 position) => Position.Set(position);

    public void Up() => Press.Release();

    public void Tap(Vector2 position)
    {
        Down(position);
        Up();
    }
}
