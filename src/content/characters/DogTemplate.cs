using static Vexley.Content.PlayableParts;

namespace Vexley.Content;

/// <summary>Fennic, ready to be spawned by a level that has a path graph.</summary>
public static class DogTemplate
{
    /// <summary>
    /// Metres behind the hero's depth line at which the dog walks in side view, a little more than their two bodies' widths, so
    /// that the hero can turn back past him, land by him or ride a lift with him without the two ever standing in each other.
    /// </summary>
    public const float SideViewDepth = Reach.HeroRadius + Reach.DogRadius + 0.14f;

    public static Template SideView { get; } = new(() => Build(isFree: false));

    public static Template Interior { get; } = new(() => Build(isFree: true));

    private static SceneObject Build(bool isFree)
    {
        var body = NewCharacter("Fennic", Tags.Fennic);
        var model = FennicModel.Build(body);
        var dog = body.AddPlayable<FennicBehaviour>(model, Reach.DogRadius, Reach.DogHeight, CharacterEffects.Dog);
        dog.SetUpWalking(isFree, FennicAnimator.IdleTriggers, idleSeconds: 4);
        (dog._enableSprint, dog._enableDoubleJump) = (true, !isFree);
        (dog._renderer, dog._surfaceRotationSpeed) = (model.Renderer, 240);
        dog._character._zOffset = isFree ? 0 : SideViewDepth;

        (dog._idleMinDistance, dog._walkMinDistance, dog._runMinDistance, dog._sprintMinDistance) = (1.4f, 2.4f, 2, 4.5f);
        (dog._stuckDetectionThreshold, dog._pathFindingDelay) = (1.2f, 0.15f);
        (dog._shouldReachClosestNode, dog._allowedDistanceFromClosestNode) = (false, 0.5f);
        dog._jumpParams = new() { lowJumpGravity = 26, lowJumpHSpeed = 9, highJumpGravity = 40, highJumpHSpeed = 6, cooldown = 0.2f };
        return body;
    }
}
