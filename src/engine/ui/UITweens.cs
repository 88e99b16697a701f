namespace Engine.UI;

/// <summary>Tweens of widgets.</summary>
public static class UITweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds, float.Lerp);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, float.Lerp);

    /// <summary>Kicks one character out of its place and lets it spring back. It does nothing once the text has grown too short.</summary>
    public static Tween PunchCharacter(this Label label, int index, Vector2 punch, float seconds) =>
        Tween.Of(label, seconds, t =>
        {
            if (index < label.CharacterCount)
            {
                label.SetCharacterOffset(index, punch * Tween.Punch(t, seconds));
            }
        }).Eased(Ease.Linear);
}
