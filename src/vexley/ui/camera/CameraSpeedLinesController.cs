/// <summary>Fades the speed lines that are laid over the picture.</summary>
public class CameraSpeedLinesController : Component
{
    private const string ColourProperty = "_Colour";

    internal Material m_speedLines = null!;

    public void SetSpeedLinesAlpha(float alpha) =>
        m_speedLines.SetColour(ColourProperty, m_speedLines.GetColour(ColourProperty).WithAlpha(Maths.Clamp01(alpha)));
}
