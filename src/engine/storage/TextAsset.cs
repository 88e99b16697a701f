namespace Engine.Storage;

/// <summary>A named text that is not read until it is asked for.</summary>
public sealed class TextAsset(string name, Func<string> read, string? source = null)
{
    public TextAsset(string name, string text)
        : this(name, () => text)
    {
    }

    public string Name => name;

    /// <summary>Where the text comes from, for a person who has to mend it: its path under the assets folder, or its name.</summary>
    public string Source => source ?? name;

    public string Text => read();

    /// <summary>The file at a path under the assets folder, named after the file.</summary>
    public static TextAsset Packaged(string path) => new(Path.GetFileNameWithoutExtension(path), () => Device.ReadPackagedText(path), path);
}
