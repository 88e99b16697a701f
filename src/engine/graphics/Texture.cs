namespace Engine.Graphics;

/// <summary>A picture of RGBA bytes with straight alpha. Row 0 and uv (0, 0) are its top left.</summary>
public class Texture
{
    private readonly Func<byte[]>? _paint;
    private byte[]? _pixels;
    private int[]? _rowVersions;

    /// <param name="pixels">Four bytes to a pixel; a clear picture when left out.</param>
    public Texture(string name, int width, int height, byte[]? pixels = null)
    {
        if (pixels is not null && pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture '{name}': {pixels.Length} bytes for {width} x {height} pixels", nameof(pixels));
        }

        Name = name;
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    /// <summary>A picture that is painted when its pixels are first needed, which without a window may be never.</summary>
    public Texture(Func<byte[]> paint, string name, int width, int height)
        : this(name, width, height) => _paint = paint;

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels => _pixels ??= _paint?.Invoke() ?? new byte[Width * Height * 4];

    /// <summary>Whether it tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept for drawing it from afar. Best left off for a picture that changes often.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Above 1, the picture is a stack of that many equal layers, for a shader's array sampler.</summary>
    public int Layers { get; init; } = 1;

    /// <summary>
    /// Whether only the red of each pixel is ever read, as a brightness. A renderer may then keep that alone, in a quarter of the
    /// memory, and read it sooner.
    /// </summary>
    public bool IsBrightnessOnly { get; init; }

    /// <summary>Grows with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels, for a renderer to copy. A picture that is painted on demand does not keep them for this.</summary>
    public ReadOnlySpan<byte> PeekPixels() => _pixels ?? _paint?.Invoke() ?? Pixels;

    /// <summary>To be called after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rows) => (_rowVersions ??= new int[Height]).AsSpan(firstRow, rows).Fill(++Version);

    public bool HasRowChanged(int row, int sinceVersion) => (_rowVersions?[row] ?? 0) > sinceVersion;
}
