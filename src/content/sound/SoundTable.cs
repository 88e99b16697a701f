/*
 * Builds the table that ties the names the rules use to the clips in Sfx. Names are plain strings,
 * so the compiler won't notice if one no longer matches its caller. Menu and World make the
 * entries and differ only in the audio group, which decides whether a sound is heard during a
 * pause.
 */
namespace Vexley.Content;

/// <summary>The sounds that the rules play by name.</summary>
public static class SoundTable
{
    public static AudioGroupsSO Create() => new()
    {
        // The general group is silent in a pause, so whatever is heard over one is in the menus' group.
        _audioGroups =
        [
            Menu("MenuSubmit", Sfx.MenuSubmit),
            Menu("MenuCancel", Sfx.MenuCancel),
            Menu("MenuSelect", Sfx.MenuSelect),
            Menu("MenuPause", Sfx.MenuPause),
            Menu("MenuStartBounce", Sfx.MenuStartBounce),
            Menu("DialogPopup", Sfx.DialogPopup),
            Menu("DialogHide", Sfx.DialogHide),
            Menu("TutoPopup", Sfx.TutoPopup),
            Menu("LevelCompleteGeneral", Sfx.LevelComplete),
            Menu("LevelCompletePercentCounter", Sfx.CounterLoop),
            Menu("LevelCompletePuzzlePiece", Sfx.PieceCounted),
            Menu("PuzzlePieceGrab", Sfx.PieceGrab),
            Menu("PuzzlePieceDrop", Sfx.PieceDrop),
            Menu("PuzzlePieceSet", Sfx.PieceSet),
            Menu("Slideshow", Sfx.Slideshow),
            Menu("Ssshhh", Sfx.Hush),
            World("EnemyFreeze", Sfx.Freeze),
            World("Furniture", Sfx.Furniture),
            World("PortalEnter", Sfx.PortalEnter),
            World("PortalExit", Sfx.PortalExit),
        ],
    };

    /// <summary>
    /// Takes one clip or a whole array of takes, as both fit the params argument.
    /// </summary>
    private static AudioGroupsSO.AudioGroup Menu(string key, params SoundClip[] takes) =>
        new() { key = key, audios = takes, group = AudioManager.Group.UI };

    /// <summary>
    /// Leaves group unset, so these entries rely on the default of AudioGroup being the general
    /// group.
    /// </summary>
    private static AudioGroupsSO.AudioGroup World(string key, params SoundClip[] takes) => new() { key = key, audios = takes };
}
