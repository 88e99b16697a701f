namespace Vexley.Content;

/// <summary>The boss's model: three times the guard's size, in a bow tie, with a bite out of his head.</summary>
public static class CookieBossModel
{
    public static CharacterModel Build(SceneObject parent) =>
        new(parent, "Cookie Boss Model", CookieShapes.Rig, CookieShapes.Boss, CookieAnimator.Boss, size: 3);
}
