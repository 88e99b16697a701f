/// <summary>Plays one of its sounds at random, for an animation or a widget's event.</summary>
public sealed class AuxiliarPlaySFXHolder : Component
{
    internal SoundClip[] clip = [];

    public void PlaySFX()
    {
        if (clip.Length > 0)
        {
            AudioManager.AudioPlay(Dice.Shared.Pick(clip), AudioManager.Group.General);
        }
    }
}
