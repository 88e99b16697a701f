namespace Dunmarrow;

/// <summary>Tests of a layer against masks.</summary>
public static class LayerMaskHelper
{
    public static bool compareLayerWithMask(int layer, LayerMask layerMask) => layerMask.Has(layer);

    /// <summary>Finds the first mask that holds the layer; the index is -1 when none does.</summary>
    public static bool compareLayerWithMasks(int layer, IReadOnlyList<LayerMask> layerMasks, out int maskIndex)
    {
        for (maskIndex = 0; maskIndex < layerMasks.Count; maskIndex++)
        {
            if (compareLayerWithMask(layer, layerMasks[maskIndex]))
            {
                return true;
            }
        }
        maskIndex = -1;
        return false;
    }
}
