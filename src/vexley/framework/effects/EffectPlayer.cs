/*
 * Turns effect names into particle bursts and sounds at the character. OnFirstFrame fills the
 * dictionary and registers with the receivers that are present, ground contacts set _terrainType,
 * and PlayEffect resolves a name against both before it plays. Bursts are kept in _bursts for
 * reuse and let go in OnDestroy.
 */
namespace Dunmarrow;

/// <summary>Plays a character's effects by name. "[Terrain]" in a name stands for the ground that it last touched.</summary>
public sealed class EffectPlayer : Component
{
    internal EffectList? _effectList;
    internal AnimationEventReceiver? _animationEventReceiver;
    internal ColliderEventReceiver? _colliderEventReceiver;
    internal BehaviourStateMachine? _stateMachine;

    private readonly Dictionary<string, Item> _dictionary = [];

    // Footsteps come several times a second, so each name is resolved once for each terrain.
    private readonly Dictionary<(string Name, string Terrain), Item?> _resolved = [];
    // Footsteps puff several times a second too, so a burst that has played out is played again where it is next wanted.
    private readonly List<Burst> _bursts = [];
    /// <summary>
    /// Scratch list of KeepOnlyUntilPlayedOut, empty between calls.
    /// </summary>
    private readonly List<ParticleSystem> _layers = [];
    private PhysicsEventHandler? _physicsEventHandler;
    private string _terrainType = "";

    /// <summary>An unknown name, or too small a weight, plays nothing.</summary>
    public void PlayEffect(string effectName, float weight, bool playVFX, bool playSFX)
    {
        if (Resolve(effectName)?.effect is not { } effect || weight < effect.minimumWeight)
        {
            return;
        }

        if (playVFX && effect.particlePrefab is { } particles)
        {
            PlayParticles(particles);
        }

        // The clip is taken into a local because a second read of audioClip could draw a different
        // one.
        if (effect.audioClip is not { } clip || !playSFX)
        {
            return;
        }

        if (effect.audioDistance.Y > 0)
        {
            AudioManager.AudioPlay(clip, Transform, effect.audioDistance, effect.audioGroup, effect.audioVolume, false);
        }
        else
        {
            AudioManager.AudioPlay(clip, effect.audioGroup, effect.audioVolume, false);
        }
    }

    public void OnContactWithTerrain(SceneObject sceneObject) =>
        _terrainType = GameplayParams.Terrains.Contains(sceneObject.Tag) ? sceneObject.Tag : GameplayParams.DefaultTerrain;

    protected override void OnFirstFrame()
    {
        foreach (var (key, effect) in _effectList?.EffectsAndKeys ?? [])
        {
            // A key that is listed twice keeps its last effect.
            _dictionary[key] = new Item(effect);
        }

        // Misses are cached too, so a name asked for before the dictionary was filled would
        // otherwise stay silent.
        _resolved.Clear();

        _animationEventReceiver.OrNull()?.RegisterEffectPlayer(this);
        _stateMachine.OrNull()?.RegisterEffectPlayer(this);
        if (_colliderEventReceiver.Exists())
        {
            _physicsEventHandler = new PhysicsEventHandler(
                _colliderEventReceiver,
                [GameplayParams.GroundMask],
                collisionEnter: [collision => OnContactWithTerrain(collision.Object)],
                triggerEnter: [other => OnContactWithTerrain(other.Object)]);
        }
    }

    private Item? Resolve(string effectName)
    {
        if (!_resolved.TryGetValue((effectName, _terrainType), out var item))
        {
            // On Snow, "Step[Terrain]" becomes "Step[Terrain=Snow]"; a name without the mark is
            // looked up as it stands. The result is stored even when it is null, and the terrain
            // is in the cache key, so a change of ground needs no clearing.
            item = _dictionary.GetValueOrDefault(effectName.Replace("[Terrain]", "[Terrain=" + _terrainType + "]"));
            _resolved[(effectName, _terrainType)] = item;
        }
        return item;
    }

    protected override void OnDestroy()
    {
        // The bursts are not destroyed on the spot: with DestroyWhenStopped set, one that is still
        // playing can finish before it goes.
        foreach (var burst in _bursts)
        {
            if (burst.Particles.Exists())
            {
                KeepOnlyUntilPlayedOut(burst.Particles, true);
            }
        }

        _bursts.Clear();
    }

    private void PlayParticles(Template template)
    {
        // Runs backwards so that RemoveAt does not shift entries that are still to be visited.
        for (var i = _bursts.Count - 1; i >= 0; i--)
        {
            var burst = _bursts[i];
            if (!burst.Particles.Exists())
            {
                _bursts.RemoveAt(i);
            }
            else if (burst.Template == template && burst.Particles.HasPlayedOut)
            {
                burst.Particles.Transform.Position = burst.Offset + Transform.Position;
                burst.Particles.Play();
                return;
            }
        }

        var made = template.Spawn().Require<ParticleSystem>();
        // Read before the move, while it is still the template's own position. With an offset of
        // (0, 0.1, 0) and the character at (5, 0, 2) the burst plays at (5, 0.1, 2), and a later
        // reuse adds the same offset to the character's position at that time.
        var offset = made.Transform.Position;
        made.Transform.Position = offset + Transform.Position;
        // Without this, a template set to destroy itself when stopped would leave nothing to
        // reuse.
        KeepOnlyUntilPlayedOut(made, false);
        _bursts.Add(new Burst(template, made, offset));
    }

    private void KeepOnlyUntilPlayedOut(ParticleSystem particles, bool destroyed)
    {
        particles.Object.Collect(_layers, includeInactive: true);
        foreach (var layer in _layers)
        {
            layer.DestroyWhenStopped = destroyed;
        }

        _layers.Clear();
    }

    private sealed record Item(Effect effect);

    /// <param name="Offset">Where the template puts it, from the character.</param>
    private sealed record Burst(Template Template, ParticleSystem Particles, Vector3 Offset);
}
