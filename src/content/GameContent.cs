namespace Vexley.Content;

/// <summary>The whole game as a catalog that a host can run.</summary>
public static class GameContent
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        Layers.Register(catalog);
        PersistentManagers.Register(catalog);
        return catalog;
    }
}
