/// <summary>What the audio pages of the title and the pause menu have in common.</summary>
internal static class VolumeSliders
{
    /// <summary>
    /// Brings the sliders in line with the stored session volumes; each object must carry a Slider.
    /// </summary>
    public static void Show(SceneObject general, SceneObject music, SceneObject voices)
    {
        general.Require<Slider>().Value = Statics.SessionData.masterVolume;
        music.Require<Slider>().Value = Statics.SessionData.musicVolume;
        voices.Require<Slider>().Value = Statics.SessionData.voicesVolume;
    }

    public static void ChangeGeneral(float value) => Change(() => Statics.SessionData.masterVolume = value);

    public static void ChangeMusic(float value) => Change(() => Statics.SessionData.musicVolume = value);

    public static void ChangeVoices(float value) => Change(() => Statics.SessionData.voicesVolume = value);

    /// <summary>
    /// Shared by the three sliders, which differ only in the field that their action writes.
    /// </summary>
    private static void Change(Action store)
    {
        GameManager.AudioPlay("MenuSelect");
        // Must run before VolumeChanged, so that the new value is already in the session data when
        // the change is announced.
        store();
        Statics.VolumeChanged();
    }
}
