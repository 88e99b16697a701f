/// <summary>The shape of one edge of a jigsaw piece.</summary>
public enum PuzzlePieceSide
{
    Undefined = -1,
    Flat,
    Dimple,
    Bump,
}
