namespace Engine.Graphics;

/// <summary>A picture for widgets: a texture, or vector art that is drawn afresh for the size it is shown at.</summary>
public sealed class Sprite
{
    private const int MaxPixels = 2048;
    private const int StepsPerDoubling = 4;
    private const int MaxKeptSizes = 6;

    private readonly SvgArt? _art;
    private readonly Lazy<Texture>? _texture;
    private readonly Vector2 _textureSize;
    private readonly Dictionary<int, Texture> _sizes = [];

    private Sprite(SvgArt art, float border) => (_art, Border) = (art, border);

    private Sprite(Lazy<Texture> texture, Vector2 size) => (_texture, _textureSize) = (texture, size);

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => _art?.Size ?? _textureSize;

    /// <summary>The width of the rim that keeps its size when the sprite is stretched; 0 stretches all of it.</summary>
    public float Border { get; }

    /// <summary>The picture at its natural size.</summary>
    public Texture Texture => TextureFor(1);

    /// <summary>The SVG file at a path under the assets folder.</summary>
    public static Sprite FromSvg(string path, float border = 0) => new(SvgArt.Load(path), border);

    public static Sprite FromArt(SvgArt art) => new(art, border: 0);

    public static Sprite FromTexture(Texture texture) => new(new Lazy<Texture>(texture), new Vector2(texture.Width, texture.Height));

    /// <summary>A sprite whose texture is made only if it is ever shown.</summary>
    public static Sprite FromTexture(Vector2 size, Func<Texture> make) => new(new Lazy<Texture>(make), size);

    /// <summary>A texture with at least this many pixels to each unit of <see cref="Size"/>, where the source allows.</summary>
    public Texture TextureFor(float pixelsPerUnit)
    {
        if (_art is null)
        {
            return _texture!.Value;
        }

        var wanted = Math.Clamp(pixelsPerUnit, 0.05f, MaxPixels / MathF.Max(Size.X, Size.Y));
        var step = (int)MathF.Ceiling((MathF.Log2(wanted) * StepsPerDoubling) - 0.01f);
        lock (_sizes)
        {
            if (!_sizes.TryGetValue(step, out Texture? texture))
            {
                if (_sizes.Count == MaxKeptSizes)
                {
                    _sizes.Clear();
                }

                var pixels = Size * MathF.Pow(2, (float)step / StepsPerDoubling);
                (int width, int height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
                texture = _sizes[step] = new Texture(() => _art.ToTexture(width, height).Pixels, _art.Name, width, height);
            }

            return texture;
        }
    }
}
