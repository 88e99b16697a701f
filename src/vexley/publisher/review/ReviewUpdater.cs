namespace Wrenfield;

/// <summary>The lasting object on which the store's operations are awaited.</summary>
public sealed class ReviewUpdater : Component
{
    protected override void OnCreate() => Object.KeepAcrossLoads();
}
