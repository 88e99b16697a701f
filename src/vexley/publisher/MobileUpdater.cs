namespace Wrenfield;

/// <summary>The lasting object on which the publisher's routines and per-frame callbacks run.</summary>
public sealed class MobileUpdater : Component
{
    public event Action? UpdateAction;

    public event Action? LateUpdateAction;

    protected override void OnCreate() => Object.KeepAcrossLoads();

    protected override void OnFrame() => UpdateAction.SafeInvoke();

    protected override void OnLateFrame() => LateUpdateAction.SafeInvoke();
}
