namespace Dunmarrow;

/// <summary>Switches its object off in the phone build.</summary>
public sealed class DisableOnAndroid : Component
{
    protected override void OnFirstFrame()
    {
        if (PlatformEnum.isAndroid)
        {
            Object.SetActive(false);
        }
    }
}
