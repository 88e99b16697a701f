namespace Vexley.Content;

/// <summary>The story's nine chapters, with a file of pictures for each zone.</summary>
internal static partial class Chapters
{
    public static IReadOnlyList<Chapter> All { get; } =
    [
        new(1, ShutsTheBook: false, AtHome, TheGale, DownTheShaft, WhatIfTheyHug),
        new(2, ShutsTheBook: false, TheBaker, TheLampPost, Tiptoes),
        new(3, ShutsTheBook: true, TheSnowdrift, TheBigSky),
        new(4, ShutsTheBook: false, PresentsEverywhere, TheBrokenSleigh, EarsFirst),
        new(5, ShutsTheBook: false, TheFarmersHeap, NothingLeftToHug, TheBackDoor),
        new(6, ShutsTheBook: true, Crunch, TheBite, ASmallPat),
        new(7, ShutsTheBook: false, EmptyStreets, TheNote, Tick),
        new(8, ShutsTheBook: false, TheTownHall, TheStoppedClock, BeingBrave),
        new(9, ShutsTheBook: true, Midnight, ThereHeIs, TheHug, TheFair),
    ];

    /// <summary>The place that a character was put on, to tip or move him as a whole.</summary>
    private static SceneObject Mark(this CharacterModel model) => model.Object.Parent!;

    private static void Heap(PopUpSpread page, float x, float z, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < rows - row; i++)
            {
                page.Present(i * 2 + row * 3, x + (i - (rows - row - 1) / 2f) * 0.74f, z - i % 2 * 0.12f, y: row * 0.6f,
                    turn: (i + row) % 3 * 14 - 14);
            }
        }
    }
}
