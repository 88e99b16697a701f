/*
 * Checks that the real levels between them use each class in a fixed list, by loading their scenes
 * one after another and striking out what is found.
 */
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

public sealed class CastTests
{
    private static readonly Type[] Cast =
    [
        typeof(CookieManBehaviour), typeof(CookieBossBehaviour), typeof(BatBehaviour), typeof(BeetleBehaviour),
        typeof(BlueSpiderBehaviour), typeof(RedSpiderBehaviour), typeof(Pendulum), typeof(Stalactite), typeof(Ball),
        typeof(PathManager2D), typeof(PathManager3D), typeof(ArcwayPathNode), typeof(NoiseManager),
        typeof(CheckPoint), typeof(TriggerGameManager), typeof(TriggerShowPrompt), typeof(CollectablePreset), typeof(CollectablePuzzle),
        typeof(Consumable), typeof(Bouncer), typeof(Furniture), typeof(Table), typeof(Wardrobe), typeof(Seesaw), typeof(PushableDoor),
        typeof(Rope), typeof(FakeRope), typeof(HookPoint), typeof(Platform), typeof(LogicButton), typeof(LogicSwitch), typeof(LogicDoor),
        typeof(Portal), typeof(PortalCamera), typeof(PortalArcway), typeof(PortalEffectTween),
        typeof(SurfingVexley), typeof(VexleySantaSled), typeof(SledFennicBehaviour), typeof(House),
        typeof(AutoCastShadows), typeof(AutoLightY), typeof(AutoMaterialCount), typeof(AutoReplaceMaterials),
        typeof(AutoShadowDistance), typeof(AutoSkinWeightsQuality), typeof(TextureQualityAdjuster),
    ];

    [Fact]
    public void Every_kind_of_enemy_and_level_object_appears_in_some_level()
    {
        // Starts as the whole cast and only shrinks. A class is struck out by its exact type, so a
        // derived class in a scene does not count for its base.
        var missing = Cast.ToHashSet();
        foreach (var level in Levels.All)
        {
            // Scenes are numbered from 1, so the last number equals the count.
            for (var scene = 1; scene <= level.Scenes.Count; scene++)
            {
                // Each game is disposed before the next scene is loaded, and the save is prepared
                // for the level that the scene belongs to.
                using var game = TestGame.At(level.SceneName(scene), save => Saves.PrepareFor(save, level.Number));
                missing.ExceptWith(Scenes.FindAll<Component>(includeInactive: true).Select(component => component.GetType()));
            }
        }

        Assert.Empty(missing);
    }
}
