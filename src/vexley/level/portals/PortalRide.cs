/// <summary>Sends characters along portals' splines.</summary>
internal static class PortalRide
{
    /// <summary>Each rider gets its own copies of the controllers, so that a second cannot turn the first back or end his ride.</summary>
    public static void Start(
        PlayableCharacter rider,
        MySplineController hidden,
        SplineDirection direction,
        MySplineController? visible,
        Action? onCameraFinish = null,
        Action? onVisibleFinish = null)
    {
        var hiddenCopy = Copy(hidden);
        var visibleCopy = visible is null ? null : Copy(visible);
        rider.TeleportArcway(hiddenCopy, direction, visibleCopy, onCameraFinish, () =>
        {
            hiddenCopy.Object.Destroy();
            visibleCopy?.Object.Destroy();
            onVisibleFinish?.Invoke();
        });
    }

    private static MySplineController Copy(MySplineController controller) =>
        controller.Object.Clone(controller.Transform.Parent).Require<MySplineController>();
}
