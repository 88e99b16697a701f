using Engine.Graphics;

namespace Engine.UI;

/// <summary>The pictures that a text can show inline with a sprite tag, by name.</summary>
public sealed class SpriteSet(string name, IReadOnlyDictionary<string, Sprite> sprites)
{
    public string Name => name;

    public Sprite? Find(string spriteName) => sprites.GetValueOrDefault(spriteName);
}
