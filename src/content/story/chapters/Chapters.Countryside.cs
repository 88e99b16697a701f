/*
 * Pictures for chapters four to six, in the order that Chapters.All gives them. Each page lays its
 * place first, outdoors or in a papered room, and then adds props and characters at fixed
 * positions. The last three pages start from BridgeEnd, which wraps the countryside with the same
 * firs and lamp. Objects resting on others share their x and z by hand, while those added to a
 * hand or to the sails are attached and move along.
 */
using static Vexley.Content.Cutouts;

namespace Vexley.Content;

internal static partial class Chapters
{
    private static void PresentsEverywhere(PopUpSpread page)
    {
        page.Countryside();
        page.Firs((-4.3f, 1.6f, 3.1f), (-2.7f, 2.1f, 2.4f));
        // This present belongs near the tip of the first fir, which is 3.1 high, so its y follows
        // that height.
        page.Present(0, -4.3f, 1.5f, y: 2.85f).Rocking(10);
        page.Present(3, -2.5f, 1.5f, y: 1.15f, scale: 0.8f).Tipped(z: -20);
        page.Put(Windmill(), 3.6f, 2);
        // The present is added to the sails' own object, so it is carried round as they spin. The
        // offset is measured from the hub and lies along one blade. The hub's y of 2.2 is where
        // the mill's cap begins.
        page.Put(Sails(), 3.6f, 1.2f, y: 2.2f).Spinning(-35).AddModel(Present(2), new Vector3(0.2f, 1.1f, -0.2f), Models.Outlined);
        page.Put(CountryProps.Fence, 1.2f, 1.4f, height: 0.95f);
        // Both presents balance on the fence, which is 0.95 high and stands at z 1.4. Their y and
        // z must follow it.
        page.Present(1, 0.85f, 1.35f, y: 0.8f, scale: 0.8f);
        page.Present(4, 1.65f, 1.35f, y: 0.8f, scale: 0.65f, turn: -10);
        page.Vexley("Point", -1.1f, 0.4f, turn: 55);
        page.Fennic("Bark", -3.1f, 0.3f, turn: 50);
    }

    private static void TheBrokenSleigh(PopUpSpread page)
    {
        page.Countryside();
        page.Firs((4.7f, 1.9f, 2.6f), (-4.8f, 2, 2));
        page.Put(CountryProps.Fence, -3, 2.1f, height: 0.95f);
        page.Put(Drift(4.8f, 0.6f), 1.9f, 1.1f);
        // Tipping by 170 degrees turns the sled almost upside down, so y 1.6 holds up what is
        // normally its underside.
        page.Put(Rides.Sled, 1.7f, 1, y: 1.6f, scale: 1.3f, turn: -80).Tipped(z: 170).Rocking(2);
        // Spanner is modelled around its grip, so adding it to the hand without an offset puts the
        // grip in the palm, and it then follows the hand.
        page.Vexley("Tinker", -1.2f, 0.5f, turn: 45).RightHand.Object.AddModel(Spanner().Turned(40, 0, 0).ToMesh("Spanner"));
        page.Put(Workshop.CogHeap, -2.7f, 0.5f, scale: 0.8f);
        page.Fennic("Sit", -3.9f, 0.2f, turn: 40);
        page.Specks(SpeckShape.Star, 0xFFE070, -0.1f, 1.4f, 0.2f);
    }

    private static void EarsFirst(PopUpSpread page)
    {
        page.Countryside();
        page.Firs((1.9f, 2.4f, 2.6f), (3.2f, 2.2f, 3.6f), (4.6f, 1.9f, 3), (4.8f, 0.5f, 2));
        page.Present(3, 3.5f, 1);
        page.Put(Rides.Sled, -3.2f, 1.7f, scale: 1.05f, turn: -70);
        page.Vexley("Run", -1, 0.5f, turn: 65);
        page.Put(Gust(1.2f), 0.5f, 0.5f, y: 0.5f, scale: 0.8f).Sliding(0.1f, 0, 0.5f);
        page.Fennic("Run", 1.9f, 0.2f, turn: 70, y: 0.15f);
    }

    private static void TheFarmersHeap(PopUpSpread page)
    {
        page.Room(0xCFE3B0);
        page.Hang(Hangings.Window, -1.9f, scale: 0.95f);
        page.Put(Home.Dresser, -4.1f, 2.6f, scale: 0.9f);
        page.Put(Farm.Stove, 4.2f, 2.5f, scale: 0.8f);
        Heap(page, 0.3f, 1.4f, rows: 4);
        // The hen sits on the heap: four rows of 0.6 make 2.4, and the top present lies exactly at
        // the heap's x and z. Another number of rows needs another y.
        page.Put(Farm.Hen, 0.3f, 1.4f, y: 2.4f).Rocking(6, 1.4f);
        page.Cookie("Idle", -2.3f, 0.5f, turn: 15);
        page.Cookie("Wave", 2.8f, 0.5f, turn: -15);
        page.Put(Farm.MilkChurn, -4.6f, 0.3f);
        page.Put(Farm.Apples, 4.6f, 0.3f);
    }

    private static void NothingLeftToHug(PopUpSpread page)
    {
        page.Room(0xCFE3B0);
        page.Hang(Hangings.PanRail, -2.6f);
        page.Hang(Hangings.Landscape, 2.9f);
        page.Put(Home.Dresser, 0.2f, 2.7f, scale: 0.9f);
        page.Put(Home.TeaTable, -3, 0.3f, scale: 1.35f).Rocking(3, 1.2f);
        page.Cookie("Cuddle", -3, 1.1f, turn: 5);
        // These two cookies lean together from opposite turns. The hearts below are centred at x
        // 2.8, halfway between 2.3 and 3.3.
        page.Cookie("Cuddle", 2.3f, 0.6f, turn: 50);
        page.Cookie("Cuddle", 3.3f, 0.6f, turn: -50);
        page.Cookie("Locomotion", -0.2f, 1, scale: 0.8f);
        page.Put(Farm.Hen, 4.8f, 0.2f, turn: -30).Sliding(0.03f, 0, 0.2f);
        page.Specks(SpeckShape.Heart, 0xFF6F9A, 2.8f, 2.5f, 0.4f);
        page.Specks(SpeckShape.Heart, 0xFF6F9A, -3, 2.5f, 0.4f);
    }

    private static void TheBackDoor(PopUpSpread page)
    {
        page.Countryside();
        page.Firs((-4.8f, 1.8f, 2.5f));
        page.Put(CountryProps.Fence, -2.6f, 2.1f, height: 0.95f);
        page.Put(Doorway(0xE8D2B0, Joinery.Leaf), 2.4f, 2, turn: -14);
        page.Put(Bakery.Pans, 4.6f, 0.6f).Rocking(3, 0.35f);
        page.Put(CountryProps.Snowman, -0.9f, 2.3f, height: 1.7f);
        page.Put(Farm.MilkChurn, -3.6f, 0.5f).Rocking(5, 0.5f);
        page.Vexley("Talk", 0.4f, 0.6f, turn: -35);
        // A slide as small and quick as this reads as a shiver. It is applied to the place, so the
        // sitting pose plays on undisturbed.
        page.Fennic("Sit", -2, 0.4f, turn: 45).Mark().Sliding(0.015f, 0, 0.13f);
    }

    private static void Crunch(PopUpSpread page)
    {
        page.BridgeEnd();
        page.Put(Drift(5.5f, 0.5f), 0.9f, 1.5f);
        // Turns about two axes give another pose if they are swapped, so the order of the two tips
        // matters. Mark makes them act on the whole figure.
        page.BigCookie("Sulk", -1.1f, 1, y: 0.85f, scale: 0.6f).Mark().Tipped(z: -84).Tipped(x: 38);
        page.Put(Crumbs(2.5f), 1, 0);
        page.Specks(SpeckShape.Star, 0xFFE070, 3, 2, 0.8f, rate: 3, spread: 1.4f);
        page.Vexley("Startled", -3.2f, 0.5f, turn: 40, scale: 0.75f);
        page.Fennic("Bark", -4.5f, 0, turn: 50, scale: 0.9f);
    }

    private static void TheBite(PopUpSpread page)
    {
        page.BridgeEnd();
        page.BigCookie("Sulk", 1.9f, 1.3f, turn: -15);
        // One drop at x 0.5 is mirrored by Paired to give two. They hang in front of the cookie's
        // face but are not attached to it, so they must be moved whenever the cookie is.
        page.Put(Shape.Sphere(0.1f).Scaled(1, 1.5f, 1).At(0.5f, 0, 0).Paired().Painted(0x8FD8FF).Glowing(), 1.7f, 0.55f, y: 3.3f)
            .Sliding(0, 0.14f, 1.4f);
        page.Vexley("Idle", -1.2f, 0.6f, turn: -45, scale: 0.8f);
        page.Put(Crumbs(0.8f), -3.5f, -0.2f);
        page.Fennic("Sit", -3.2f, 0.3f, turn: -35).Mark().Tipped(x: 14);
    }

    private static void ASmallPat(PopUpSpread page)
    {
        page.BridgeEnd();
        page.Put(Joinery.Spaced(3, 0.75f, i => House(0.7f, 0.55f + i % 2 * 0.25f, i, lit: true)), -3, 2.5f, y: 0.35f);
        // Freeze holds the cookie in one pose, so it stays in reach of Vexley and the hearts keep
        // their spot between the two.
        page.BigCookie("Cheer", 1.7f, 1.3f, turn: -15).Animator.Freeze("Cheer", 0);
        page.Vexley("Tinker", 0, 0.5f, turn: 65, scale: 0.7f).Mark().Tipped(z: -12);
        page.Fennic("Cheer", -1.9f, 0.2f, turn: 35, scale: 0.9f);
        page.Specks(SpeckShape.Heart, 0xFF6F9A, 0.9f, 0.7f, 0.2f, rate: 1);
    }

    /// <summary>
    /// The shared setting of Crunch, TheBite and ASmallPat. It is a helper and not a page, so
    /// Chapters.All does not list it, and a change here shows in those three pictures.
    /// </summary>
    private static void BridgeEnd(this PopUpSpread page)
    {
        page.Countryside();
        page.Firs((4.9f, 2, 2.4f), (-4.9f, 2.1f, 1.9f));
        page.Put(TownProps.StreetLamp, 4.7f, 0.6f, height: 2.6f);
    }
}
