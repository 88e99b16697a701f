/// <summary>Does without the largest mipmaps on a machine with little memory.</summary>
public class TextureQualityAdjuster : Component
{
    protected override void OnFirstFrame() => Rendering.MipmapLimit = Device.MemoryMegabytes switch
    {
        <= 2048 => 2,
        <= 3072 => 1,
        _ => 0,
    };
}
