namespace Vexley.Content;

/// <summary>The guard's model, two metres tall.</summary>
public static class CookieManModel
{
    public static CharacterModel Build(SceneObject parent) =>
        new(parent, "Cookie-man Model", CookieShapes.Rig, CookieShapes.Guard, CookieAnimator.Guard);
}
