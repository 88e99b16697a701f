/// <summary>Places elements over points of the world, keeping the canvas's reference resolution in the screen's proportions.</summary>
public sealed class MoveUIToWorldPoint : Component
{
    internal CanvasScaling canvasScaler = null!;

    public void MoveObject(UIRect r, Transform goal)
    {
        if (Camera.Main is { } camera)
        {
            // The viewport position is a fraction of the screen: (0.5, 0.25) at a reference of
            // 1920 by 1080 gives (960, 270).
            r.AnchoredPosition = camera.WorldToViewport(goal.Position).AsVector2() * canvasScaler.ReferenceResolution;
        }
    }

    protected override void OnFirstFrame() => FollowScreen();

    protected override void OnFrame() => FollowScreen();

    private void FollowScreen()
    {
        var reference = canvasScaler.ReferenceResolution;
        // The side that the scaler matches is kept and the other follows the screen: with a Match
        // of 1, a height of 1080 and an aspect of 2, the width becomes 2160. A mixed match is left
        // alone.
        canvasScaler.ReferenceResolution = canvasScaler.Match switch
        {
            1 => reference with { X = reference.Y * Screen.Aspect },
            0 => reference with { Y = reference.X / Screen.Aspect },
            _ => reference,
        };
    }
}
