namespace Dunmarrow;

/// <summary>A character's effects by key. One that depends on the ground has a key like "Step[Terrain=Snow]".</summary>
public sealed class EffectList
{
    public EffectAndKey[] EffectsAndKeys = [];

    public sealed record EffectAndKey(string key, Effect effect);
}
