namespace Dunmarrow;

/// <summary>The picture of a controller, and the sheet of sprites for its buttons.</summary>
public class InputDevicePromptsSO
{
    internal Sprite? _controllerIcon;
    internal SpriteSet? _textSpriteAsset;

    public Sprite? controllerIcon => _controllerIcon;

    public SpriteSet? textSpriteAsset => _textSpriteAsset;
}
