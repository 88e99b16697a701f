namespace Engine.Graphics;

/// <summary>A lamp that shines all round. Each surface is lit by the eight that matter most to it. The sun is in the atmosphere.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.Hex(0xFFB85C);

    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which its light has faded to nothing. At 0 it lights nothing and is only a halo.</summary>
    public float Range { get; set; } = 6;

    /// <summary>Radius in metres of the glow in the air round it.</summary>
    public float Halo { get; set; }

    /// <summary>The share of its brightness that wavers like a flame.</summary>
    public float Flicker { get; set; }

    /// <summary>The intensity at this moment.</summary>
    public float Brightness => Flicker == 0 ? Intensity : Intensity * (1 + Flicker * Noise.At(Clock.Time * 5 + Transform.Position.X * 7));

    protected override void OnEnable() => Host.System<GraphicsSystem>().Lights.Add(this);

    protected override void OnDisable() => Host.System<GraphicsSystem>().Lights.Remove(this);
}
