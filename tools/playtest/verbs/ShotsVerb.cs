/*
 * Checks the language and the tour name before anything is created, then walks each chosen tour in
 * a new game with its own data folder. The save is prepared through DirectStart before the hands
 * wait for the tour's scene, and the walk calls back to Save for each picture. A stuck tour or a
 * logged error fails the whole run but doesn't stop the remaining tours.
 */
using Vexley.Desktop;

namespace Vexley.Playtest;

/// <summary>Saves a picture of every screen and popup.</summary>
public static class ShotsVerb
{
    public const string Usage = "DIR [--language CODE] [--size 1280x720] [--device keyboard|pad|mouse|touch] [--only TOUR]";

    public static bool Run(Arguments arguments)
    {
        var language = arguments.Option("--language") ?? "en";
        var size = arguments.Size("--size", new Vector2(1280, 720));
        var (device, only) = (arguments.Choice("--device", MenuDevice.Keyboard), arguments.Option("--only"));
        var folder = arguments.Word("a folder");
        arguments.End();
        if (!Languages.All.Any(known => known.Code == language))
        {
            throw new UsageException($"There is no language '{language}'.");
        }

        // Without --only the filter lets all tours through; a name that matches none leads to the
        // error that lists them.
        var tours = ScreenTours.All.Where(tour => only is null || tour.Name == only).ToList();
        if (tours.Count == 0)
        {
            throw new UsageException($"The tours are {string.Join(", ", ScreenTours.All.Select(tour => tour.Name))}.");
        }

        Directory.CreateDirectory(folder);
        using var photographer = new Photographer();
        var allWell = true;
        foreach (var tour in tours)
        {
            using var data = new ScratchFolder();
            using var game = new PlayedGame(data.Path, tour.Scene);
            Screen.Size = size;
            // Set before the hands begin to step the game towards the scene. The language goes
            // into both the save and Tongue, ahead of the tour's own changes.
            Scenes.Find<DirectStart>()!.Prepare = save =>
            {
                Tongue.TongueChange(save.language = language, false);
                tour.Prepare?.Invoke(save);
            };
            try
            {
                var hands = new MenuHands(device, game.Step).PickUp().Await(tour.Scene);
                tour.Walk(hands, name => Save(photographer, Path.Combine(folder, $"{tour.Name}-{name}.png")));
            }
            catch (StuckException stuck)
            {
                Console.Error.WriteLine($"{tour.Name}: {stuck.Message}");
                allWell = false;
            }

            // Errors count even when the walk reached its end and its pictures were saved.
            allWell &= game.Errors.Count == 0;
        }

        return allWell;
    }

    private static void Save(Photographer photographer, string path) =>
        Console.WriteLine($"{path}: {photographer.Save(path).Triangles} triangles");
}
