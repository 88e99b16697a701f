/*
 * Pictures for the first three chapters, which Chapters.All lists as page actions. Each method
 * receives a spread, lays a backdrop, and then places props, characters and specks by x, z and an
 * optional height y. Positions are plain numbers on the page, so things that seem to touch, such
 * as a sitter and a drift, are held together by matching values and must be moved together. The
 * calls chained after a placement set its tilt or motion.
 */
using static Vexley.Content.Cutouts;

namespace Vexley.Content;

internal static partial class Chapters
{
    private static void AtHome(PopUpSpread page)
    {
        page.Cave();
        page.Hang(Hangings.CuckooClock, 1.7f, y: -0.1f);
        // The two cogs turn in opposite directions at speeds inverse to their sizes, 0.6 × 20 =
        // 0.4 × 30, so their rims keep pace as if the teeth meshed. A new size needs a new speed.
        page.Put(Joinery.Cog(0.6f, Joinery.Brass), -1.2f, 3.05f, y: 2.9f).Spinning(20);
        page.Put(Joinery.Cog(0.4f, Joinery.Copper, 6), -1.95f, 3.05f, y: 2.35f).Spinning(-30);
        page.Put(Workshop.ClockShelf, 3.7f, 2.6f, turn: -12);
        page.Put(Home.TallClock, -3.5f, 2.5f, turn: 12);
        page.Put(Workshop.Workbench, -2.3f, 1.3f, scale: 0.85f, turn: 15);
        page.Put(Workshop.AlarmClock, -4.4f, 0.2f, turn: 20).Rocking(5, 0.4f);
        var vexley = page.Vexley("Tinker", 0.1f, 0.6f, turn: -20);
        // The cog is added to the hand's own object, so it follows the hand through the animation.
        vexley.LeftHand.Object.AddModel(Joinery.Cog(0.17f, Joinery.Brass).ToMesh("Cog"));
        page.Fennic("Sleep", 2.2f, 0.5f, turn: -55).Animator.SetBool("Sleep", true);
    }

    private static void TheGale(PopUpSpread page)
    {
        page.Mountains();
        page.Firs((-4.8f, 1.6f, 2.2f), (4.8f, 1.2f, 1.8f));
        page.Put(House(0.9f, 0.7f, 0, lit: true) + House(0.8f, 0.9f, 2, lit: true).At(0.9f, 0, 0.2f), 3, 2.1f);
        page.Put(Rides.Sled, -1.8f, 0.8f, y: 0.75f, scale: 1.3f, turn: -80).Tipped(z: 20).Floating();
        page.Put(Gust(2.6f), -3.7f, 0.4f, y: 2.9f).Sliding(0.3f, 0.05f, 1.3f);
        page.Put(Gust(3), 1.6f, 0.4f, y: 0.9f).Sliding(0.3f, 0.05f, 1.5f);
        page.Put(Gust(2), 3.4f, 1, y: 2).Sliding(0.3f, 0.05f, 1.1f);
        for (var i = 0; i < 7; i++)
        {
            // Seven presents cross the page from x -1.9 to 3.2. The sine bends their path, the odd
            // ones ride 0.35 higher, and each is tipped 47 degrees further than the last.
            page.Present(i, i * 0.85f - 1.9f, 1.2f, y: 2.3f + MathF.Sin(i * 0.6f) * 1.1f + i % 2 * 0.35f, scale: 0.85f).Tipped(z: i * 47)
                .Floating(0.2f);
        }
    }

    private static void DownTheShaft(PopUpSpread page)
    {
        page.Cave();
        page.Put(Home.TallClock, 4.1f, 2.5f, turn: -12);
        page.Hang(Hangings.Pipes, -3, scale: 0.8f);
        page.Put(AirShaft(), 0, 2.3f, y: 3.75f, scale: 0.9f);
        page.Vexley("Startled", -0.2f, 0.6f, turn: 10);
        page.Present(0, -0.3f, 0.8f, y: 2.7f).Tipped(z: 18).Sliding(0, 0.16f, 0.7f);
        page.Present(2, -1.6f, 1.2f, y: 2.2f).Tipped(z: -40).Floating();
        Heap(page, -2.9f, 0.8f, rows: 3);
        page.Specks(SpeckShape.Star, 0xFFE070, -0.2f, 2.4f, 0.2f, rate: 3, spread: 1.2f);
        for (var i = 0; i < 6; i++)
        {
            // The pieces wind upwards and to the left: the first is at x 2.3, y 0.6 and the last
            // near x 0.57, y 3.35, just below the mouth of the shaft at y 3.75.
            page.Put(BlueprintPiece(), 2.3f + MathF.Sin(i * 1.1f) * 0.9f - i * 0.22f, 0.5f + i * 0.25f, y: 0.6f + i * 0.55f)
                .Tipped(z: i * 50).Floating();
        }
    }

    private static void WhatIfTheyHug(PopUpSpread page)
    {
        page.Cave();
        page.Put(Home.TallClock, -3.9f, 2.6f, turn: 12);
        // Four rows hold 4 + 3 + 2 + 1 = 10 presents, with each row 0.6 above the one below.
        Heap(page, -2.6f, 1.4f, rows: 4);
        page.Vexley("Shy", -0.1f, 0.5f, turn: 10);

        // What he is afraid of, in a thought bubble.
        var bubble = Cloud().Scaled(2.1f, 2.4f, 1) + Joinery.Disc(0.2f, 0.04f, 0xFFF4F0).At(-1.7f, -0.75f, 0).Glowing(0.8f)
            + Joinery.Disc(0.12f, 0.04f, 0xFFF4F0).At(-2.15f, -0.95f, 0).Glowing(0.8f)
            + Joinery.Spaced(3, 0.85f, i => Villager(i).Scaled(0.62f, 0.62f, 0.4f)).At(0, -0.5f, -0.2f);
        // The cloud, its two small discs and the villagers form one shape, so they tilt and drift
        // together. The discs fall at about x 1.2 and 0.75, leading down towards Vexley.
        page.Put(bubble, 2.9f, 1.2f, y: 3).Tipped(x: 15).Sliding(0, 0.06f, 3);
        page.Put(Shape.Torus(0.7f, 0.2f).At(0, 0.2f, 0).Painted(Joinery.Straw) + Joinery.Post(0.7f, 0.14f, Joinery.Berry, 14), 2.8f, 0.5f);
    }

    private static void TheBaker(PopUpSpread page)
    {
        page.Room(0xF7C9C0);
        page.Put(Bakery.Oven, 3.1f, 2.4f, scale: 0.8f);
        page.Put(Bakery.BreadRack, -4, 2.7f, scale: 0.9f);
        page.Hang(Hangings.PanRail, -1);
        page.Put(Baker(), -2.5f, 0.9f, scale: 1.3f, turn: 20).Rocking();
        page.Put(Bakery.CakeStand, -4.4f, 0.3f);
        page.Cookie("Cheer", -0.2f, 0.8f, scale: 0.85f);
        page.Cookie("Wave", 1.8f, 0.4f, turn: -15, scale: 0.65f);
        page.Cookie("Cheer", 3.6f, 0.4f, turn: -20, scale: 0.5f);
        page.Specks(SpeckShape.Star, 0xFFE070, 1, 1.8f, 0.8f, rate: 4, spread: 4);
    }

    private static void TheLampPost(PopUpSpread page)
    {
        page.Town(lit: true);
        page.Put(Bakery.FlourSacks, -4.2f, 1.6f, scale: 0.8f);
        page.Put(TownProps.StreetLamp, 2.05f, 0.6f, height: 3.6f).Rocking(2);
        page.Cookie("Cuddle", 2.65f, 0.95f, turn: -42);
        page.Put(Villager(0), -1.75f, 0.4f, scale: 0.85f).Rocking(7, 1.2f);
        page.Cookie("Cuddle", -1.7f, 1, turn: 5);
        page.Cookie("Chase", 0.3f, 1.7f, turn: 30, scale: 0.65f);
        // The hearts belong to the page and not to the cookies, so each cloud must be moved along
        // with the hugging pair below it.
        page.Specks(SpeckShape.Heart, 0xFF6F9A, 2.6f, 2.4f, 0.4f);
        page.Specks(SpeckShape.Heart, 0xFF6F9A, -1.7f, 2.5f, 0.4f);
    }

    private static void Tiptoes(PopUpSpread page)
    {
        page.Cave();
        page.Put(Workshop.Boiler, -2.9f, 2.5f, scale: 0.85f);
        page.Hang(Hangings.Tools, -0.3f);
        // The glowing arch is 0.2 smaller at the sides and top, which leaves an oak frame. It is
        // also deeper, 0.34 against 0.3, so its face is not buried in the oak.
        page.Put(Shape.Extrude(Outlines.Arch(2.3f, 3.1f), 0.3f, 0.06f).Painted(Joinery.Oak)
            + Shape.Extrude(Outlines.Arch(1.9f, 2.9f), 0.34f).Painted(0xFFD98A).Glowing(), 3.3f, 2.7f);
        page.Cookie("Walk", 3.3f, 2.1f, turn: 170, scale: 0.75f);
        // Crumbs start at their origin instead of being centred on it, so this position is the
        // near end of a trail of 12.
        page.Put(Crumbs(3.2f), 0.3f, 0.2f, turn: 22);
        var vexley = page.Vexley("Locomotion", -0.9f, 0.5f, turn: 60).Animator;
        vexley.SetFloat("LocomotionMovementType", 0.5f);
        vexley.SetFloat("WalkActiveItem", 0);
        // Both animators run at 0.4, so Vexley and Fennic creep at the same slowed rate.
        vexley.Speed = 0.4f;
        page.Fennic("Walk", -3, 0.3f, turn: 60).Animator.Speed = 0.4f;
    }

    private static void TheSnowdrift(PopUpSpread page)
    {
        page.Mountains();
        page.Firs((-4.7f, 1.4f, 2.4f), (4.6f, 1.8f, 2.2f), (3.7f, 2.2f, 1.5f));
        page.Put(Drift(3.6f, 1.5f, 4), -2.4f, 1.7f);
        page.Put(Drift(4, 1.6f), -0.3f, 0.8f);
        // Mark gives the place that holds the model, so the whole figure is turned while its own
        // animation plays on. Raised to 2.55 and tipped by 172 degrees, it hangs head down into
        // the 1.6 high drift.
        page.Vexley("Run", -0.3f, 1, y: 2.55f).Mark().Tipped(z: 172);
        page.Put(Rides.Board, -2.5f, 1, y: 1.5f, scale: 1.3f).Tipped(x: -70, z: 20);
        page.Fennic("Sit", 2.5f, 0.3f, turn: -45);
        page.Specks(SpeckShape.Puff, Snow, -0.3f, 1.2f, 0.3f, spread: 2);
    }

    private static void TheBigSky(PopUpSpread page)
    {
        page.Countryside();
        page.Put(Windmill(), 3.6f, 2.6f, y: 0.3f, scale: 0.5f);
        // The sails are put separately so that they can spin while the mill stands still. Their
        // height is the mill's cap: 0.3 + 0.5 × 2.2 = 1.4.
        page.Put(Sails(), 3.6f, 2.25f, y: 1.4f, scale: 0.5f).Spinning(-25);
        page.Firs((-4.7f, 1.6f, 2.6f), (-3.6f, 2.2f, 1.7f), (4.9f, 1, 1.6f));
        page.Put(Drift(4.4f, 0.55f), -0.6f, 0.7f);
        // The raised y values seat both figures on the 0.55 high drift, so they depend on its
        // height and position.
        page.Vexley("Sit", -1.1f, 0.7f, turn: 40, y: 0.42f);
        page.Fennic("Sit", 0.5f, 0.5f, turn: 40, y: 0.35f);
        page.Put(Farm.Sheep, 3, 0.7f, scale: 0.8f, turn: -25);
    }
}
