namespace Vexley.Content;

/// <summary>The three chains and their pins, which a hanging rope and the lasso are both made of.</summary>
internal static class RopeRig
{
    /// <summary>Metres from the hero's raised hands to his feet.</summary>
    public const float HangingHeight = 1.7f;

    /// <summary>The upper hand holds the rope one link above the lower.</summary>
    private const float UpperHand = 0.92f;

    public static void Build(RopeBase rope, Transform top, float length, Material? material, float width)
    {
        (rope._ropeMaxLength, rope._minDistanceToTop) = (length, 1.2f);
        (rope._energyLossAtTop, rope._energyLossAtBottom, rope._energyLossWhenIdle) = (0.6f, 0.15f, 1.5f);
        rope._ropePart1 = Chain("Upper", material);
        rope._ropePart1HookConnection = Pin(rope._ropePart1, 0, top);
        rope._ropePart1PrimaryHandConnection = Pin(rope._ropePart1, UpperHand);
        rope._ropePart1SecondaryHandConnection = Pin(rope._ropePart1, 1);
        rope._ropePart2 = Chain("Lower", material);
        rope._ropePart2SecondaryHandConnection = Pin(rope._ropePart2, 0);
        rope._invisibleRope = Chain("Swing", null);
        rope._invisibleRopeTopConnection = Pin(rope._invisibleRope, 0, top);
        rope._invisibleRopeBottomConnection = Pin(rope._invisibleRope, 1);
        rope._invisibleRopeBottomConnection.BodyLength = HangingHeight;

        RopeChain Chain(string name, Material? drawnWith) =>
            rope.Object.AddChild(name).Add<RopeChain>(chain => (chain.Material, chain.Width) = (drawnWith, width));
    }

    /// <summary>Two strands twisted together, three turns to the metre.</summary>
    public static Material Twisted(string name, int firstRgb, int secondRgb)
    {
        const int width = 48;
        const int height = 16;
        var texture = new Texture(name, width, height) { Repeats = true, HasMipmaps = true };
        for (var i = 0; i < width * height; i++)
        {
            var rgb = ((i % width) + (i / width)) % height < height / 2 ? firstRgb : secondRgb;
            new[] { (byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, byte.MaxValue }.CopyTo(texture.Pixels, i * 4);
        }

        return new Material(name) { Texture = texture, Outline = 0.015f };
    }

    private static RopePin Pin(RopeChain chain, float along, Transform? target = null) =>
        chain.Object.Add<RopePin>(pin => (pin.Rope, pin.Along, pin.Target) = (chain, along, target));
}
