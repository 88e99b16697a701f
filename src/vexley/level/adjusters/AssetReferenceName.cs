/// <summary>An asset that is loaded on demand, under a name.</summary>
public sealed record AssetReferenceName(string Name, AssetReference<object> Reference);
