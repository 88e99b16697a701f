/// <summary>Pages a strip of slides left and right.</summary>
public sealed class SlideshowManager : Component
{
    private const float MoveSeconds = 0.5f;

    /// <summary>x is the distance from one slide to the next.</summary>
    internal Vector2 stepSize = new(1920, 1080);
    internal SceneObject slideshowHorizontal = null!;
    internal int m_numberOfSlides = 12;
    internal Button m_previousButton = null!;
    internal Button m_nextButton = null!;

    /// <summary>
    /// The move in progress; null while the strip rests.
    /// </summary>
    private Tween? _currentTween;
    /// <summary>
    /// Counted from 0 to m_numberOfSlides - 1. At rest the strip's x is minus this times
    /// stepSize.X.
    /// </summary>
    private int _currentSlide;

    public bool IsFirstSlide() => _currentSlide == 0;

    public bool IsLastSlide() => _currentSlide + 1 == m_numberOfSlides;

    /// <param name="number">The way the strip moves: 1 shows the previous slide, -1 the next.</param>
    public void ChangeCurrentSlideHorizontal(int number)
    {
        // A press during a move is dropped, since the new target is reckoned from the strip's
        // present position, which would lie between two slides.
        if (_currentTween is { IsPlaying: true } || (number == 1 && IsFirstSlide()) || (number == -1 && IsLastSlide()))
        {
            return;
        }

        if (number is 1 or -1)
        {
            var strip = slideshowHorizontal.Transform;
            // Index and strip run in opposite directions: -1 on slide 2 makes the index 3 and
            // moves the strip 1920 to the left, from -3840 to -5760.
            _currentSlide -= number;
            _currentTween = strip.MoveTo(strip.LocalPosition + Vector3.Right * (number * stepSize.X), MoveSeconds)
                .Eased(Ease.SineInOut)
                .Then(OnMoveEnd);
        }

        // The index has already changed, so the buttons match the slide being moved to.
        SetupPreviousAndNextButtons();
        GameManager.AudioPlay("Slideshow");
        GameManager.AudioPlay("Ssshhh");
    }

    protected override void OnFirstFrame()
    {
        slideshowHorizontal.SetActive(true);
        SetupPreviousAndNextButtons();
    }

    private void SetupPreviousAndNextButtons() =>
        (m_previousButton.Interactable, m_nextButton.Interactable) = (!IsFirstSlide(), !IsLastSlide());

    private void OnMoveEnd()
    {
        // Places the strip exactly by the index, so rounding from the moves cannot add up. This
        // also sets y and z to 0.
        slideshowHorizontal.Transform.LocalPosition = new Vector3(-stepSize.X * _currentSlide, 0, 0);
        _currentTween = null;
    }
}
