/// <summary>Makes a piece's outline pulse in size, colour and opacity, there and back in two seconds.</summary>
public sealed class PuzzlePieceOutlineAnimation : Component
{
    internal float minScale = 0.5f;
    internal float maxScale = 1;
    internal Colour color1 = Colour.Red;
    internal Colour color2 = Colour.Yellow;
    internal float minAlpha = 0.5f;
    internal float maxAlpha = 1;

    private List<Image> _images = [];
    private float _time;

    /// <summary>
    /// The images are gathered once. GenerateOutline therefore makes its copies first and adds this
    /// component last; a later copy would keep its colour.
    /// </summary>
    protected override void OnCreate() => _images = Object.GetAllInChildren<Image>();

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        // Rises from 0 to 1 in one second and falls back in the next. At 1.5 seconds it is 0.5, so
        // scales of 0.5 and 1 give 0.75.
        var pulse = Maths.PingPong(_time, 1);
        Transform.LocalScale = new Vector3(new Vector2(float.Lerp(minScale, maxScale, pulse)), Transform.LocalScale.Z);
        Require<CanvasGroup>().Alpha = float.Lerp(minAlpha, maxAlpha, pulse);
        foreach (var image in _images)
        {
            image.Colour = Colour.Blend(color1, color2, pulse);
        }
    }
}
