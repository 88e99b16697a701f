namespace Engine;

/// <summary>Two whole numbers: a grid's size or a place in it.</summary>
public readonly record struct Vector2Int(int X, int Y);
