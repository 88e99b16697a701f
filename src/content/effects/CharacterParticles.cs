/*
 * Builds templates for short effects out of layered particle systems, and adds a lasting jet flame
 * to an object. Puffs and Sparkles return functions that set up one layer. Once keeps such
 * functions in a Template and runs them on a new object each time the template builds one.
 * AddJetFlame does without Once, because its two systems loop and stay with their owner.
 */
namespace Vexley.Content;

/// <summary>
/// The particles that characters make. Each template plays once about its origin, a character's feet, and then removes itself.
/// </summary>
public static class CharacterParticles
{
    /// <summary>
    /// Both palettes must stay above the templates. Static initialisers run from top to bottom, and
    /// a call such as Puffs(Snow, ...) reads its palette at once, so a template placed higher would
    /// capture null.
    /// </summary>
    private static readonly Colour[] Snow = Colour.Palette(0xFFFFFF, 0xE4E8FF, 0xF4F0FF);
    private static readonly Colour[] Gold = Colour.Palette(0xFFE066, 0xFFC93C, 0xFFF6C8);

    /// <summary>A ring of air under a jump made in mid-air.</summary>
    public static Template AirRing { get; } = Once("Air Ring", 0.1f, Puffs(Snow, count: 14, speed: 6, size: 0.28f), Sparkles(Gold, 5));

    public static Template HitStars { get; } = Once("Hit Stars", 1.3f, Sparkles(Gold, 6), stars =>
    {
        (stars.Burst, stars.Shape, stars.Colours) = (7, SpeckShape.Star, Gold);
        (stars.Cone, stars.Speed, stars.Drag, stars.Gravity) = ((10, 95), (4, 6), 3.5f, 5);
        (stars.Size, stars.Life, stars.Spin, stars.Growth) = ((0.32f, 0.52f), (0.55f, 0.8f), 360, 0.5f);
    });

    /// <summary>An enemy is knocked out.</summary>
    public static Template Poof { get; } = Once("Poof", 0.5f, Sparkles(Gold, 8), cloud =>
    {
        // Puffs sets its own cone of 68 to 88, so the wider one has to come after it; in the other
        // order the cloud would spread out as a flat ring.
        Puffs(Snow, count: 12, speed: 4, size: 0.55f)(cloud);
        cloud.Cone = (0, 180);
    });

    public static Template Freeze { get; } = Once("Freeze", 0.6f, Sparkles(Colour.Palette(0xBFF2FF, 0xFFFFFF), 10), flakes =>
    {
        (flakes.Burst, flakes.Shape, flakes.Colours, flakes.Glow) = (12, SpeckShape.Flake, Colour.Palette(0xFFFFFF, 0x9FE4FF), 0.3f);
        (flakes.Speed, flakes.Drag, flakes.Gravity) = ((2.5f, 4.5f), 4, 2);
        (flakes.Size, flakes.Life, flakes.Spin) = ((0.2f, 0.38f), (0.7f, 1.1f), 150);
    });

    /// <summary>
    /// A rate of 6 for 1 second adds about six hearts to the opening burst of 3. The negative
    /// gravity makes them rise.
    /// </summary>
    public static Template Hearts { get; } = Once("Hearts", 1.7f, hearts =>
    {
        (hearts.Burst, hearts.Rate, hearts.Duration) = (3, 6, 1);
        (hearts.Shape, hearts.Colours) = (SpeckShape.Heart, Colour.Palette(0xFF5C8A, 0xFF8FB0, 0xF2384F));
        (hearts.Area, hearts.Cone, hearts.Speed, hearts.Drag, hearts.Gravity) = (new Vector3(1, 0.3f, 1), (20, 70), (1, 2), 2, -1.6f);
        (hearts.Size, hearts.Life, hearts.Growth) = ((0.24f, 0.42f), (0.9f, 1.4f), 1.4f);
    });

    /// <summary>Dust kicked up from a terrain, by its tag. A strength of 0.4 suits a footstep, 1 a landing.</summary>
    public static Template Puff(string terrain, float strength = 1) =>
        Once($"{terrain} Puff", 0.06f,
            Puffs(DustOf(terrain), count: (int)(strength * 9), speed: strength * 5, size: 0.12f + strength * 0.28f));

    /// <summary>A flame that burns downwards from a nozzle for as long as its object is active.</summary>
    public static void AddJetFlame(SceneObject owner, Vector3 nozzle)
    {
        var jet = owner.AddChild("Flame", nozzle);
        // Cone angles count from straight up, so 172 to 180 is a narrow jet pointing down.
        jet.Add<ParticleSystem>(flame =>
        {
            (flame.Rate, flame.Loops, flame.FollowsObject, flame.Cone, flame.Speed) = (55, true, true, (172, 180), (2.2f, 3));
            (flame.Colours, flame.Glow) = (Colour.Palette(0xFFE680, 0xFFA030, 0xFF7028), 0.5f);
            (flame.Size, flame.Life, flame.Growth) = ((0.17f, 0.24f), (0.14f, 0.22f), 0.2f);
        });
        jet.Add<ParticleSystem>(smoke =>
        {
            (smoke.Rate, smoke.Loops, smoke.Cone, smoke.Speed, smoke.Drag) = (12, true, (160, 180), (3, 4), 4);
            (smoke.Shape, smoke.Colours, smoke.Spin) = (SpeckShape.Puff, [Colour.Hex(0xE8E0F4, 0.6f)], 90);
            (smoke.Size, smoke.Life, smoke.Growth) = ((0.08f, 0.13f), (0.45f, 0.7f), 3.5f);
        });
    }

    /// <summary>
    /// Tags must match exactly, case included. Any other terrain gets the last palette, so an
    /// unknown tag still raises dust.
    /// </summary>
    private static Colour[] DustOf(string terrain) => terrain switch
    {
        "Snow" => Snow,
        "Ice" => Colour.Palette(0xD6F4FF, 0xFFFFFF),
        "Wood" => Colour.Palette(0xE2C9A2, 0xCDB08A),
        "Metal" => Colour.Palette(0xE6D3A3, 0xBDB8C8),
        _ => Colour.Palette(0xC4BCE0, 0xA9A1CC),
    };

    /// <summary>
    /// Speed and size are upper limits: specks start at 60% to 100% of the speed and 70% to 100% of
    /// the size. For a footstep of strength 0.4, Puff passes a count of 3 (3.6 cut down), a speed
    /// of 2 and a size of 0.232, which gives speeds of 1.2 to 2 and sizes of about 0.16 to 0.23. A
    /// strength under about 0.11 gives no specks.
    /// </summary>
    private static Action<ParticleSystem> Puffs(Colour[] colours, int count, float speed, float size) => puffs =>
    {
        (puffs.Burst, puffs.Shape, puffs.Colours, puffs.Spin) = (count, SpeckShape.Puff, colours, 90);
        (puffs.Cone, puffs.Speed, puffs.Drag, puffs.Gravity) = ((68, 88), (speed * 0.6f, speed), 6, -1.2f);
        (puffs.Size, puffs.Life, puffs.Growth) = ((size * 0.7f, size), (0.3f, 0.5f), 1.7f);
    };

    private static Action<ParticleSystem> Sparkles(Colour[] colours, int count) => sparkles =>
    {
        (sparkles.Burst, sparkles.Shape, sparkles.Colours, sparkles.Glow) = (count, SpeckShape.Sparkle, colours, 0.8f);
        (sparkles.Speed, sparkles.Drag) = ((2, 5), 5);
        (sparkles.Size, sparkles.Life, sparkles.Growth) = ((0.2f, 0.4f), (0.3f, 0.55f), 0.3f);
    };

    /// <summary>An effect of some layers of particles, which plays at a height and then removes itself.</summary>
    internal static Template Once(string name, float height, params Action<ParticleSystem>[] layers) => new(() =>
    {
        var effect = new SceneObject(name);
        effect.Transform.LocalPosition = Vector3.Up * height;
        foreach (var layer in layers)
        {
            // The flag is set here, after the layer's own settings, so a new layer need not
            // remember it.
            effect.Add(layer).DestroyWhenStopped = true;
        }

        return effect;
    });
}
