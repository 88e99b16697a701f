namespace Engine.Graphics;

/// <summary>
/// How a surface is drawn: a fragment shader in assets/shaders and the values of its uniforms, by name.
/// A property that was never set reads as zero, as the identity matrix or as a white texture.
/// </summary>
public sealed class Material
{
    private const string ColourProperty = "_Colour";
    private const string TextureProperty = "_Texture";

    private Dictionary<string, Vector4> _vectors = [];
    private Dictionary<string, Matrix4x4> _matrices = [];
    private Dictionary<string, Texture?> _textures = [];

    /// <param name="shader">"toon", "unlit", "frozen", "ghost", "reflection", "speedlines" or any other .frag file.</param>
    public Material(string name, string shader = "toon")
    {
        Name = name;
        Shader = shader;
        Blend = shader is "frozen" or "ghost" or "speedlines" ? Blend.Alpha : Blend.Opaque;
        Colour = Colour.White;
        Rim = 1;
    }

    public string Name { get; set; }

    public string Shader { get; }

    public Blend Blend { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Width of the dark line round the shape, in metres. 0.02 suits a character.</summary>
    public float Outline { get; set; }

    /// <summary>Multiplies the colours of the mesh.</summary>
    public Colour Colour
    {
        get => GetColour(ColourProperty);
        set => SetColour(ColourProperty, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureProperty);
        set => SetTexture(TextureProperty, value);
    }

    /// <summary>Strength of the rim light, 1 at first.</summary>
    public float Rim
    {
        get => GetFloat("_Rim");
        set => SetFloat("_Rim", value);
    }

    /// <summary>Strength of the sun's glint, 0 at first.</summary>
    public float Shine
    {
        get => GetFloat("_Shine");
        set => SetFloat("_Shine", value);
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._vectors = new(_vectors);
        copy._matrices = new(_matrices);
        copy._textures = new(_textures);
        return copy;
    }

    public float GetFloat(string property) => GetVector(property).X;

    public void SetFloat(string property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string property) => _vectors.GetValueOrDefault(property);

    public void SetVector(string property, Vector4 value) => _vectors[property] = value;

    public Colour GetColour(string property)
    {
        var value = GetVector(property);
        return new Colour(value.X, value.Y, value.Z, value.W);
    }

    public void SetColour(string property, Colour value) => SetVector(property, value.ToVector4());

    public Matrix4x4 GetMatrix(string property) => _matrices.GetValueOrDefault(property, Matrix4x4.Identity);

    public void SetMatrix(string property, Matrix4x4 value) => _matrices[property] = value;

    public Texture? GetTexture(string property) => _textures.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? value) => _textures[property] = value;
}
