namespace Engine.Graphics;

/// <summary>The settings that hold for every picture.</summary>
public static class Rendering
{
    public const int LowestQuality = 0;
    public const int HighestQuality = 2;

    /// <summary>0: plain. 1: sun shadows and softened edges. 2: finer shadows, and multisampling where the machine can afford it.</summary>
    public static int QualityLevel { get; set => field = Math.Clamp(value, LowestQuality, HighestQuality); } = HighestQuality;

    /// <summary>How far from the camera the sun's shadows reach, in metres.</summary>
    public static float ShadowDistance { get; set; } = DefaultShadowDistance;

    /// <summary>How many of every texture's largest mipmaps go unused.</summary>
    public static int MipmapLimit { get; set; }

    /// <summary>The sky, fog and sunlight of the scene: those of the <see cref="SceneAtmosphere"/> that was enabled last.</summary>
    public static Atmosphere Atmosphere => Current?.Atmosphere ?? Atmosphere.Studio;

    /// <summary>Belongs to the scene's atmosphere, so the next scene has its fog again.</summary>
    public static bool FogEnabled
    {
        get => Current?.FogEnabled ?? false;
        set => Current?.FogEnabled = value;
    }

    private static float DefaultShadowDistance => 30;

    private static SceneAtmosphere? Current => Host.System<GraphicsSystem>().Atmospheres is [.., var last] ? last : null;

    [ResetStatics]
    private static void ResetStatics()
    {
        QualityLevel = HighestQuality;
        ShadowDistance = DefaultShadowDistance;
        MipmapLimit = 0;
    }
}
