/// <summary>The kinds of thing that a level's record holds. The names are written to the save file.</summary>
public enum CollectableType
{
    Present = 0,
    Puzzle = 1,

    /// <summary>The presents delivered from the sled.</summary>
    Extra = 2,
}
