namespace Dunmarrow;

/// <summary>Removes its object at once on every platform but the listed ones.</summary>
public sealed class PlatformOnly : Component
{
    internal PlatformEnum.Type[]? _expectedPlatforms;

    protected override void OnCreate()
    {
        if (_expectedPlatforms?.Contains(PlatformEnum.Current) == false)
        {
            Object.DestroyNow();
        }
    }
}
