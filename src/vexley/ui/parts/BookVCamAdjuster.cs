/// <summary>Moves the book's camera towards a second setting as the screen grows wider.</summary>
public sealed class BookVCamAdjuster : Component
{
    internal VirtualCamera? _vcam;
    internal BookVCamInfo _wideAspectCamInfo;
    internal float _aspectRatioLerpStart;
    internal float _aspectRatioLerpEnd;

    /// <summary>
    /// Read from the camera once, before the first Adjust overwrites it. Every blend starts from
    /// these values, so repeated adjustments don't add up.
    /// </summary>
    private BookVCamInfo _defaultCamInfo;
    private float _adjustedFor;

    protected override void OnCreate()
    {
        if (!_vcam.Exists())
        {
            return;
        }

        _defaultCamInfo = new BookVCamInfo(_vcam.FieldOfView, _vcam.Transform.Position);
        Adjust(_vcam);
    }

    protected override void OnFrame()
    {
        // The camera is written only when the aspect ratio changes, so new limits or a new wide
        // setting take effect only at the next such change.
        if (_vcam.Exists() && _adjustedFor != Screen.Aspect)
        {
            Adjust(_vcam);
        }
    }

    private void Adjust(VirtualCamera camera)
    {
        _adjustedFor = Screen.Aspect;
        var t = 0f;
        // With limits that are equal or reversed, t stays 0 and the camera keeps its default
        // setting.
        if (_aspectRatioLerpStart >= _aspectRatioLerpEnd)
        {
            Log.Error("[BookVCamAdjuster] Expected _aspectRatioLerpStart to be lower than _aspectRatioLerpEnd");
        }
        else
        {
            t = Maths.Fraction(_aspectRatioLerpStart, _aspectRatioLerpEnd, Screen.Aspect);
        }

        // A t of 0 gives the default setting and 1 the wide one; field of view and position share
        // it, so they move together.
        camera.FieldOfView = Maths.Blend(_defaultCamInfo._verticalFOV, _wideAspectCamInfo._verticalFOV, t);
        camera.Transform.Position = Vector3.Lerp(_defaultCamInfo._pos, _wideAspectCamInfo._pos, t);
        Log.Info($"[BookVCamAdjuster] Adjusting VCam settings - t: {t} FOV: {camera.FieldOfView} Pos: {camera.Transform.Position}");
    }
}
