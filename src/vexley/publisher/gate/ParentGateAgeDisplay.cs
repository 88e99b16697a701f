namespace Wrenfield;

/// <summary>The age in figures, which travels with the slider's handle.</summary>
public sealed class ParentGateAgeDisplay : UIComponent
{
    /// <summary>The horizontal anchor at the slider's two ends.</summary>
    internal Vector2 anchorRange;
    internal Label ageText = null!;
    internal Label yearsText = null!;

    public void SetValue(float value, int age, string years)
    {
        var x = anchorRange.Lerp(value);
        Rect.AnchorMin = new Vector2(x, 0);
        Rect.AnchorMax = new Vector2(x, 1);
        ageText.Text = $"{age}";
        yearsText.Show(years);
    }
}
