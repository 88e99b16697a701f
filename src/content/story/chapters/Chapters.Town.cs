/*
 * Pictures for the last three chapters, set in the town. The flag given to Town and Lanterns
 * carries the story's light: the streets stay dark up to BeingBrave and are lit from Midnight
 * onwards. Each page lays the town, then places props, characters and specks at fixed positions
 * that must agree wherever things touch. ThereHeIs, TheHug and TheFair begin with Fair, which adds
 * a string of lit lanterns to the lit town.
 */
using static Vexley.Content.Cutouts;

namespace Vexley.Content;

internal static partial class Chapters
{
    private static void EmptyStreets(PopUpSpread page)
    {
        page.Town(lit: false);
        // The y is the height of the cord's ends. Its middle sags 0.55 lower, to 2.8, and the
        // lanterns hang below that, so leave room for what stands underneath.
        page.Put(Lanterns(9.6f, lit: false), 0, 2, y: 3.35f);
        page.Put(TownProps.Stall(0), 3.8f, 1.5f, height: 2.3f, turn: -15);
        page.Put(TownProps.StreetLamp, -4.8f, 1.8f, height: 3.3f);
        page.Cookie("Walk", 1.7f, 0.9f, turn: 35, scale: 0.8f);
        page.Cookie("Walk", 0, 1.3f, turn: 35, scale: 0.8f);
        page.Vexley("Shy", -3.2f, 0.9f, turn: 35);
        page.Put(Home.Barrel, -2.9f, 0, scale: 0.9f);
        page.Fennic("Idle", -4.4f, 0.1f, turn: 50);
    }

    private static void TheNote(PopUpSpread page)
    {
        page.Town(lit: false);
        page.Put(Doorway(Joinery.Brick, Joinery.Sky), 1.4f, 1.7f, turn: -10);
        // The note shares the doorway's turn and stands 0.37 in front of it, just clear of the
        // door's face. Move or turn the two together.
        page.Put(Note(), 1.35f, 1.33f, y: 1.75f, scale: 1.15f, turn: -10).Rocking(3);
        page.Put(TownProps.StreetLamp, 4, 1.2f, height: 3.3f);
        page.Put(Home.RockingHorse, -4.1f, 1.2f, turn: 20).Rocking();
        page.Vexley("Idle", -0.9f, 0.5f, turn: 62);
        page.Fennic("Sit", -2.5f, 0.1f, turn: 55);
    }

    private static void Tick(PopUpSpread page)
    {
        page.Town(lit: false);
        var heart = Shape.Extrude(Outlines.Heart(1.5f), 0.2f, 0.05f).Painted(0xFF6F9A).Glowing(0.6f);
        page.Put(heart + Joinery.Dial(0.36f, 2).At(0, 0.05f, -0.1f), -2, 1.2f, y: 3.1f).Rocking(9, 1);
        // Sizes and speeds nearly balance, 0.34 × 50 = 17 against 0.24 × 70 = 16.8, so both rims
        // appear to run equally fast, in opposite directions.
        page.Put(Joinery.Cog(0.34f, Joinery.Brass), -3.1f, 1.3f, y: 2.7f).Spinning(50);
        page.Put(Joinery.Cog(0.24f, Joinery.Copper, 6), -1, 1.3f, y: 3.7f).Spinning(-70);
        page.Put(TownProps.StreetLamp, -4.6f, 1, height: 3.3f);
        page.Put(Home.Box, -0.3f, 0.7f, scale: 0.55f);
        // Vexley stands on the box: x and z are the same, and y 0.66 goes with the box's scale of
        // 0.55. Change them as a set.
        page.Vexley("Point", -0.3f, 0.7f, turn: 50, y: 0.66f);
        page.Fennic("Cheer", 1.8f, 0.2f, turn: 25);
        page.Present(1, 3.8f, 2.5f, y: 2.4f).Floating();
        page.Present(3, 4.2f, 0.8f);
    }

    private static void TheTownHall(PopUpSpread page)
    {
        page.Town(lit: false);
        page.Put(TownProps.TownHall, 1.9f, 2.1f, height: 4.1f);
        page.Put(Rides.Sled, -3.5f, 1.6f, scale: 0.95f, turn: -80);
        page.Present(0, -4.2f, 1.6f, y: 0.7f);
        page.Present(3, -3.5f, 1.5f, y: 0.5f);
        page.Present(2, -3.9f, 1.6f, y: 1.3f, turn: -10);
        for (var i = 0; i < 5; i++)
        {
            // Even cookies idle at z 1 and odd ones wave at z 0.3, so the queue from x 0.1 to 4.5
            // falls into two staggered rows.
            page.Cookie(i % 2 == 0 ? "Idle" : "Wave", 0.1f + i * 1.1f, 1 - i % 2 * 0.7f, turn: -10, scale: 0.55f);
        }

        page.Vexley("Startled", -1.9f, 0.3f, turn: 45, scale: 0.85f);
    }

    private static void TheStoppedClock(PopUpSpread page)
    {
        page.Town(lit: false);
        // The cookie is set close beside and behind the tower at x 0.9, z 1.2, so that it seems to
        // hug it. The hearts are placed apart from both.
        page.BigCookie("Cuddle", 2.25f, 1.7f, turn: -45, scale: 0.5f);
        page.Put(ClockTower(minutesToMidnight: 5), 0.9f, 1.2f).Rocking(1.2f);
        page.Specks(SpeckShape.Heart, 0xFF6F9A, 3.2f, 3, 1.2f);
        page.Put(Joinery.Cog(0.35f, Joinery.Brass), -0.5f, 1, y: 2.9f).Floating().Spinning(60);
        page.Vexley("Point", -2.3f, 0.4f, turn: 55, scale: 0.75f).Mark().Tipped(z: 8);
        page.Fennic("Bark", -3.8f, 0.1f, turn: 55, scale: 0.9f);
    }

    private static void BeingBrave(PopUpSpread page)
    {
        page.Town(lit: false);
        page.Put(TownProps.TownHall, 1.3f, 2, height: 4.9f);
        page.Put(TownProps.StreetLamp, -4.2f, 1.3f, height: 3.3f);
        page.Vexley("Talk", -0.7f, 0.4f, turn: -25).Mark().Sliding(0.015f, 0, 0.13f);
        page.Fennic("Sit", -2.6f, 0.1f, turn: 50);
    }

    private static void Midnight(PopUpSpread page)
    {
        page.Town(lit: true);
        // With no minutes left, both hands of the clock point straight up.
        page.Put(ClockTower(minutesToMidnight: 0), 4.1f, 1.8f, scale: 0.95f);
        page.Put(Lanterns(8, lit: true), -0.8f, 2.1f, y: 3.3f);
        page.Specks(SpeckShape.Star, 0xFFE070, 4.1f, 2.8f, 1.1f, rate: 4, spread: 1.8f);
        var sleigh = page.Put(Rides.Sled, -0.4f, 0.6f, y: 0.15f, scale: 1.3f, turn: -115).Sliding(0.15f, 0.04f, 2);
        // Driver and passenger are built as children of the sleigh and not put on the page, so
        // they share its slide, turn and scale of 1.3. Their offsets are in the sleigh's own
        // measure: 0.32 up becomes 0.416 on the page.
        VexleyModel.Build(sleigh.AddChild("Driver", new Vector3(0, 0.32f, 0.15f))).Animator.StartState = "Wave";
        FennicModel.Build(sleigh.AddChild("Passenger", Rides.PassengerSeat), FennicAnimator.Platform).Animator.StartState = "Sit";
        page.Present(2, -3.6f, 1.6f, y: 1.6f).Tipped(z: 20).Floating();
    }

    private static void ThereHeIs(PopUpSpread page)
    {
        page.Fair();
        for (var i = 0; i < 5; i++)
        {
            // Even villagers stand at z 1.5 with scale 1.15, odd ones at z 0.4 with scale 0.8. The
            // small ones in front fill the gaps without hiding the tall ones behind.
            page.Put(Villager(i), i * 0.95f - 4.5f, 1.5f - i % 2 * 1.1f, y: 0.08f, scale: i % 2 == 0 ? 1.15f : 0.8f, turn: 22)
                .Sliding(0, 0.08f, 0.55f);
        }

        page.Vexley("Startled", 2.9f, 1, turn: -25);
        page.Put(TownProps.StreetLamp, 2.75f, 0.3f, height: 4);
        page.Fennic("Wave", 1, 0.2f, turn: -30);
    }

    private static void TheHug(PopUpSpread page)
    {
        page.Fair();
        page.BigCookie("Cuddle", 0, 1.5f);
        // Vexley is lifted to 0.75 and set in front of the cookie, at z 0.45 against 1.5, to rest
        // against its body. Rocking the place moves him as a whole while the hug animation plays.
        page.Vexley("Hug", 0, 0.45f, turn: 10, y: 0.75f, scale: 0.85f).Mark().Rocking(5, 1.2f);
        page.Specks(SpeckShape.Heart, 0xFF6F9A, 0, 2.6f, 0.4f, rate: 5, spread: 4);
        page.Put(Baker(), -3.9f, 1, scale: 1.1f, turn: 20).Rocking();
        page.Put(Villager(2), -2.7f, 0.3f, scale: 0.75f, turn: 25).Rocking();
        page.Cookie("Cheer", 4, 1, turn: -20, scale: 0.7f);
        page.Fennic("Cheer", 2.3f, 0.1f, turn: -30);
    }

    private static void TheFair(PopUpSpread page)
    {
        page.Fair();
        page.Put(Home.FestiveTree, -4.3f, 1.6f);
        page.Put(TownProps.Stall(0), 4, 1.6f, height: 2.3f, turn: -15);
        page.Cookie("Wave", 2.2f, 1.2f, turn: -10, scale: 0.75f);
        page.Put(Villager(3), -2.3f, 1.1f, scale: 1.1f, turn: 10).Rocking();
        page.Put(Villager(0), -3.2f, 0.2f, scale: 0.75f, turn: 15).Rocking(6, 1.2f);
        page.Vexley("Wave", -0.4f, 0.4f);
        page.Fennic("Wave", 1.1f, 0, turn: -15);
        page.Present(1, 3.5f, 0.1f);
        page.Specks(SpeckShape.Star, 0xFFE070, 0, 3, 1.5f, rate: 7, spread: 9);
    }

    /// <summary>
    /// The shared setting of the three fair pictures. The 10 wide cord carries 11 lanterns, and
    /// since it hangs at z 2.2, props for the fair belong in front of it.
    /// </summary>
    private static void Fair(this PopUpSpread page)
    {
        page.Town(lit: true);
        page.Put(Lanterns(10, lit: true), 0, 2.2f, y: 3.6f);
    }
}
