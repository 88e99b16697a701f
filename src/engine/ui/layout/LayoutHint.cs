namespace Engine.UI;

/// <summary>Tells the layout above what size its object would like.</summary>
public class LayoutHint : UIComponent
{
    /// <summary>Unset or negative leaves the width to the object's contents.</summary>
    public virtual float PreferredWidth { get; set; } = -1;

    public virtual float PreferredHeight { get; set; } = -1;
}
