/*
 * Finishes puzzles in the session data and checks that one step later the hero wears the part and
 * the HUD shows the matching portrait.
 */
namespace Vexley.Tests;

public sealed class HeroOutfitTests
{
    [Fact]
    public void An_unlocked_part_is_worn_and_shown_in_the_portrait_at_once()
    {
        using var game = TestGame.In(level => level.Floor(10));
        var outfit = game.Hero.Object.Require<SantaOutfitVisualManager>();
        Assert.Equal(("Vexley Default Active Sprite", "Vexley Default Inactive Sprite"), Portraits());
        Assert.False(outfit.hat!.ActiveSelf);

        Statics.SessionData.PuzzleDone("Hat");
        game.Step();
        Assert.Equal(("Vexley Santa Hat Active Sprite", "Vexley Santa Hat Inactive Sprite"), Portraits());
        Assert.True(outfit.hat.ActiveSelf);
        // The hat puts the hair away by shrinking its bones to nothing.
        Assert.All(outfit.hairBones, bone => Assert.Equal(Vector3.Zero, bone.Transform.LocalScale));

        Statics.SessionData.PuzzleDone("Jacket");
        game.Step();
        // The hat is still worn, so the portrait must show both parts.
        Assert.Equal(("Vexley Santa Hat and Jacket Active Sprite", "Vexley Santa Hat and Jacket Inactive Sprite"), Portraits());
        Assert.True(outfit.jacket!.ActiveSelf);
    }

    private static (string Active, string Greyed) Portraits()
    {
        var hud = Scenes.FindObject("Game HUD")!;
        return (Shown(hud.FindDescendant("Vexley Sprite")!), Shown(hud.FindDescendant("Vexley Gray Sprite")!));

        // Single fails on no active child and on two, so this also proves that the former portrait
        // was switched off.
        static string Shown(SceneObject holder) => Assert.Single(holder.Transform.Children, child => child.Object.ActiveSelf).Object.Name;
    }
}
