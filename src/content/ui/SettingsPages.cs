/*
 * Builds the two settings pages under whatever parent it is given, and leaves showing and hiding
 * them to the caller. Controls is self-contained, while Audio takes the caller's back button and
 * volume handlers and returns the page with its three sliders, so the caller can store them.
 */
namespace Vexley.Content;

/// <summary>The controls and audio pages, which the title and the pause menu share.</summary>
internal static class SettingsPages
{
    /// <summary>
    /// Each name serves as the row's object name, its input action and the end of its text key, so
    /// a new entry needs all three to exist.
    /// </summary>
    private static readonly string[] Actions = ["Loco", "Jump", "Sprint", "Use", "SnowBall", "Jetpack", "SwitchFennic", "Camera"];

    public static SceneObject Controls(SceneObject parent)
    {
        var page = parent.Box("Controls Page", Alignment.Centre, 0, 16, 1180, 860);
        page.AsPanel("MenuControls");
        var pictures = page.Box("Devices", Alignment.Top, 0, -240, 580, 290);
        pictures.Add<ControllerMappingsChangeImageByPlatform>(mappings =>
        {
            mappings.keyboardMappings = pictures.Cover("Keyboard").Picture(Art.DeviceKeyboard);
            mappings.xboxMappings = pictures.Cover("Pad").Picture(Art.DevicePad);
            mappings.mobileMappings = pictures.Cover("Touch").Picture(Art.DeviceTouch);
        });

        for (var i = 0; i < Actions.Length; i++)
        {
            // The first four go left and the rest right: index 5 lands at (262, -514). A ninth
            // would fall on top of the fifth.
            var row = page.Box(Actions[i], Alignment.Top, i < 4 ? -262 : 262, -434 - i % 4 * 80, 510, 76);
            // The lambda reads row, which is new on each turn, and not i, which the whole loop
            // shares.
            row.Box("Button", Alignment.Left, 80, 0, 160, 76).Writes("", Lettering.Body.Sized(48)).Object
                .Add<ButtonPrompt>(prompt => prompt.Action = row.Name);
            row.Cover("Text", left: 170).Says("MenuControls" + row.Name, Lettering.Body.Sized(32).Aligned(Alignment.Left));
        }

        page.Box("Second Player", Alignment.Bottom, 0, 96, 1000, 52).Says("MenuControlsJoin", Lettering.Heading.Sized(30));
        return page;
    }

    public static (SceneObject Page, SceneObject General, SceneObject Music, SceneObject Voices) Audio(
        SceneObject parent, Button back, Action<float> general, Action<float> music, Action<float> voices)
    {
        var page = parent.Box("Audio Page", Alignment.Centre, 0, 0, 1120, 600);
        page.AsPanel("MenuAudio");
        // The order matters twice: it is the order of selection, and the result below picks the
        // sliders by index.
        Widget[] sliders =
        [
            Row("Master Volume Slider", 0).AsSlider("MenuAudioGeneral", Art.Noise, general),
            Row("Music Volume Slider", 1).AsSlider("MenuAudioMusic", Art.Music, music),
            Row("Voices Volume Slider", 2).AsSlider("MenuAudioVoices", Art.Voice, voices),
        ];
        // The back button closes the ring, so down from Voices reaches it and down again returns
        // to Master.
        UIKit.Chain(vertical: true, [.. sliders, back]);
        return (page, sliders[0].Object, sliders[1].Object, sliders[2].Object);

        SceneObject Row(string name, int index) => page.Box(name, Alignment.Top, 0, -180 - index * 132, 900, 110);
    }
}
