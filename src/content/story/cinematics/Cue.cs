namespace Vexley.Content;

/// <summary>Does something when its object is switched on: how a cinematic's step plays a sound or works a prop.</summary>
public sealed class Cue : Component
{
    internal Action Happens = null!;

    protected override void OnEnable() => Happens();
}
