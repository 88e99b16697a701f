/// <summary>Sets, by platform, how many bones move each vertex of the skinned meshes below it.</summary>
public class AutoSkinWeightsQuality : Component
{
    internal PlatformSkinWeightsQuality[] platformSkinWeightsQualities = [];

    protected override void OnCreate()
    {
        foreach (var entry in platformSkinWeightsQualities.Where(entry => entry.platform == PlatformEnum.Current))
        {
            Object.GetAllInChildren<SkinnedRenderer>().ForEach(renderer => renderer.BonesPerVertex = entry.skinQuality);
        }
    }

    public readonly record struct PlatformSkinWeightsQuality(PlatformEnum.Type platform, int skinQuality);
}
