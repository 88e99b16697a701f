/// <summary>Makes the image beside it fainter while it is pressed.</summary>
public sealed class ChangeImageTransparency : Component
{
    internal float m_alphaWhenPressed = 0.2f;
    internal float m_alphaWhenNotPressed = 0.8f;

    private Image? m_image;

    public void OnPressed() => m_image?.Alpha = m_alphaWhenPressed;

    public void OnReleased() => m_image?.Alpha = m_alphaWhenNotPressed;

    protected override void OnFirstFrame() => m_image = Get<Image>();
}
