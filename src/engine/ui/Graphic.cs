namespace Engine.UI;

/// <summary>Something that a canvas draws in a rectangle. An object carries one at most.</summary>
public abstract class Graphic : UIComponent
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Whether pointer events start here, and so do not reach what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lets the pointer reach this graphic even while the widgets' action map is switched off.</summary>
    public bool AlwaysListens { get; set; }

    /// <summary>The size that a layout gives it, when it may be this wide at most.</summary>
    public abstract Vector2 PreferredSize(float maxWidth);

    protected internal abstract void Draw(DrawList list);
}
