namespace Vexley.Content;

/// <summary>The game's layers by number.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Ground = 8;
    public const int Actor = 9;
    public const int Interactable = 10;
    public const int Trigger = 11;
    public const int Hitbox = 12;
    public const int PhysicsProps = 13;

    /// <summary>Gives each layer the name of its constant.</summary>
    public static void Register(Catalog catalog)
    {
        foreach (var layer in typeof(Layers).GetFields().Where(field => field.IsLiteral))
            catalog.LayerNames[(int)layer.GetRawConstantValue()!] = layer.Name;
    }
}
