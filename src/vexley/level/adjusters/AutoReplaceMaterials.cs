/// <summary>Swaps materials for others, or for tinted copies, on every renderer below it.</summary>
public class AutoReplaceMaterials : Component
{
    internal List<ReplaceMaterial> replaceMaterials = [];

    protected override void OnCreate()
    {
        foreach (var entry in replaceMaterials)
        {
            if (entry is { target: not null, source: null })
            {
                entry.source = entry.target.Copy();
                entry.source.Colour = entry.sourceColor;
            }
        }

        foreach (var renderer in Object.GetAllInChildren<Renderer>())
        {
            renderer.Materials = Array.ConvertAll(renderer.Materials, Replacement);
        }
    }

    private Material? Replacement(Material? material) => replaceMaterials.Find(entry => entry.target == material)?.source ?? material;

    [Cloned]
    public class ReplaceMaterial
    {
        internal Material? target;

        /// <summary>Left empty, it becomes a copy of the target in <see cref="sourceColor"/>.</summary>
        internal Material? source;

        internal Colour sourceColor;
    }
}
