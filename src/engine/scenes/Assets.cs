namespace Engine;

/// <summary>The catalog's templates and data assets by name. Each is made once in a game.</summary>
public sealed class Assets : EngineSystem
{
    private readonly Dictionary<string, object> _made = [];

    /// <summary>Null when there is no such asset of this type.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var made = Host.System<Assets>()._made;
        if (!made.TryGetValue(name, out var asset) && Host.Current.Catalog.AssetMaker(name) is { } create)
        {
            made[name] = asset = create();
        }

        return asset as T;
    }

    public static T Require<T>(string name) where T : class =>
        Load<T>(name) ?? throw new ContentException($"There is no {typeof(T).Name} named '{name}'");
}
