namespace Engine.UI;

/// <summary>Fades, locks or hides from the pointer all the widgets at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0, 1);
    }

    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through. Opacity has no say in that.</summary>
    public bool BlocksPointer { get; set; } = true;
}
