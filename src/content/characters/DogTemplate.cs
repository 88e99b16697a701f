using static Vexley.Content.PlayableParts;

namespace Vexley.Content;

/// <summary>Fennic, ready to be spawned by a level that has a path graph.</summary>
public static class DogTemplate
{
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

        (dog._idleMinDistance, dog._walkMinDistance, dog._runMinDistance, dog._sprintMinDistance) = (1.4f, 2.4f, 2, 4.5f);
        (dog._stuckDetectionThreshold, dog._pathFindingDelay) = (1.2f, 0.15f);
        (dog._shouldReachClosestNode, dog._allowedDistanceFromClosestNode) = (false, 0.5f);
        dog._jumpParams = new() { lowJumpGravity = 26, lowJumpHSpeed = 9, highJumpGravity = 40, highJumpHSpeed = 6, cooldown = 0.2f };
        return body;
    }
}
