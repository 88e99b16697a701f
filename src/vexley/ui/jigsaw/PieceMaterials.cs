/// <summary>Copies of the piece-shape material, set to draw one piece or one bump.</summary>
public static class PieceMaterials
{
    private const int BumpMaskConfig = 16;

    /// <summary>Where a bump on each side points, in degrees.</summary>
    private static readonly int[] _maskRotationLookupTable = [270, 180, 0, 90];

    public static Material ForPiece(Material pattern, int cell, Vector2Int gridSize, PuzzlePieceSide[] sides)
    {
        var material = ForCell(pattern, cell, gridSize, PuzzlePiece.GetPieceShaderConfig(sides));

        // So that no edge is drawn across the neck of a bump.
        material.SetFloat("_BumpConfig", PuzzlePiece.GetPieceShaderConfig(sides, PuzzlePieceSide.Bump));
        return material;
    }

    /// <param name="cell">The cell that the bump reaches into.</param>
    /// <param name="side">The side of its own piece that it is on.</param>
    public static Material ForBump(Material pattern, int cell, Vector2Int gridSize, int side)
    {
        var material = ForCell(pattern, cell, gridSize, BumpMaskConfig);
        material.SetFloat("_MaskRotation", _maskRotationLookupTable[side]);
        return material;
    }

    private static Material ForCell(Material pattern, int cell, Vector2Int gridSize, int config)
    {
        PuzzlePiece.CalculatePieceUVs(cell, gridSize, out var start, out var end);
        var material = pattern.Copy();
        material.SetVector("_StartUV", new Vector4(start, 0, 0));
        material.SetVector("_EndUV", new Vector4(end, 0, 0));
        material.SetFloat("_PieceConfig", config);
        return material;
    }
}
