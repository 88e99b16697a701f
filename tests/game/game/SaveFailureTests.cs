/*
 * Puts an obstacle where the save or its temporary belongs, boots a game on that folder, and
 * checks what the player sees, what is logged and what remains on the disk. An obstacle at the
 * save itself has to stand before the boot, because the save is read then and the failure is
 * noticed at once; one at the temporary shows only when a save is written. The message box pauses
 * the game, so each test confirms it before going on.
 */
using Vexley.Playtest;

namespace Vexley.Tests;

/// <summary>A save that cannot be written or read: the player is told once, plays on, and what is on the disk stays.</summary>
public sealed class SaveFailureTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    /// <summary>
    /// The first two block the temporary, the last two the save itself. The full disk is a link to
    /// /dev/full, where each write fails for lack of space, and the unreadable file is a link to
    /// itself, which cannot be opened.
    /// </summary>
    public static TheoryData<string> Obstacles => ["a folder beside it", "a full disk", "a folder in its place", "a file that cannot be read"];

    private string FilePath => Path.Combine(_folder.Path, "Session.txt");

    private static Session Record => Statics.SessionData;

    private static UIMessage Message => GameManager.Instance.Object.GetInChildren<UIMessage>(includeInactive: true)!;

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void When_progress_cannot_be_kept_the_player_is_told_once_and_plays_on(string obstacle)
    {
        // The temporary beside the file is where a save is written first.
        Action place = obstacle switch
        {
            "a folder beside it" => () => Directory.CreateDirectory(FilePath + ".tmp"),
            "a full disk" => () => File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full"),
            "a folder in its place" => () => Directory.CreateDirectory(FilePath),
            _ => () => File.CreateSymbolicLink(FilePath, FilePath),
        };
        var noticedAtLoad = obstacle is "a folder in its place" or "a file that cannot be read";
        Directory.CreateDirectory(_folder.Path);
        place();

        using var game = TestGame.At(adjust: options => options with { DataFolder = _folder.Path });
        var shown = 0;
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            // A failed write to the full disk removes the temporary, and the link with it. Without
            // a new link the next attempt would succeed, and nothing would show that the player is
            // told only once.
            if (!Path.Exists(FilePath + ".tmp") && !noticedAtLoad)
            {
                place();
            }

            // The volume goes 0.1, 0.2, 0.3, so each attempt has something new to save.
            Record.masterVolume = attempt / 10f;
            Record.UpdateSave();
            game.Run(1);
            if (GameManager.Instance.IsMessageShown)
            {
                shown++;
                Assert.Equal(("SystemSaveFailedTitle", "SystemSaveFailedBody"), (Message._goTitleText!.TextCode, Message._goBodyText!.TextCode));
                Assert.True(TimeManager.systemPause);
                new MenuHands(MenuDevice.Keyboard, game.Host.Step).Confirm();
                game.Until(() => !GameManager.Instance.IsMessageShown, 2);
                Assert.False(TimeManager.systemPause);
            }
        }

        Assert.Equal(1, shown);
        Assert.False(File.Exists(FilePath) && !noticedAtLoad, "a save got through");
        Assert.Equal(noticedAtLoad, Path.Exists(FilePath));
        // The link must still be a link: a save that replaced it with a plain file would have no
        // LinkTarget.
        Assert.Equal(obstacle == "a file that cannot be read", new FileInfo(FilePath).LinkTarget is not null);
        game.ExpectError(noticedAtLoad ? "could not be read" : "could not be saved");
        Assert.Single(game.Lines, line => line.Contains(noticedAtLoad ? "could not be read" : "could not be saved"));
    }

    [Fact]
    public void A_save_that_fails_after_one_that_was_told_is_not_told_again()
    {
        Directory.CreateDirectory(FilePath);
        using var game = TestGame.At(adjust: options => options with { DataFolder = _folder.Path });
        game.Until(() => GameManager.Instance.IsMessageShown, 2);
        new MenuHands(MenuDevice.Keyboard, game.Host.Step).Confirm();
        game.Until(() => !GameManager.Instance.IsMessageShown, 2);

        // The folder goes, and the file could now be written; but the record is still the one read from nothing.
        Directory.Delete(FilePath);
        Record.PuzzleDone("Hat");
        Record.UpdateSave();
        Assert.False(File.Exists(FilePath));

        // Read again, as on a return to the title, the save is found missing, and saves go through.
        Record.ClearData();
        Record.Init();
        Record.PuzzleDone("Boots");
        Record.UpdateSave();
        // Hat was set while saving was refused and went with ClearData, so Boots stands alone.
        Assert.Contains("DonePuzzles { Boots }", File.ReadAllText(FilePath));

        // This failure is of another kind, in writing instead of reading, and a save has succeeded
        // in between. It is logged, yet no second message appears.
        Directory.CreateDirectory(FilePath + ".tmp");
        Record.PuzzleDone("Hat");
        Record.UpdateSave();
        game.Run(1.5f);
        Assert.False(GameManager.Instance.IsMessageShown);
        game.ExpectError("could not be read");
        game.ExpectError("could not be saved");
    }
}
