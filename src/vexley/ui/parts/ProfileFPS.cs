/// <summary>Shows the frames of each second on the label beside it.</summary>
public sealed class ProfileFPS : Component
{
    private int _frames;
    private float _total;

    protected override void OnFrame()
    {
        _frames++;
        _total += Clock.UnscaledDelta;
        if (_total <= 1)
        {
            return;
        }

        Require<Label>().Text = Maths.RoundToInt(_frames / _total) + " fps";
        (_frames, _total) = (0, 0);
    }
}
