/*
 * Builds the GameplayParams component on an object of its own and fills it from Layers and Tags,
 * so that the rules look for the same masks and tags that the content puts on its objects. Build
 * passes the new component to SetMasks and SetTags, sets the remaining numbers itself and returns
 * the component rather than its object. Each call makes another one.
 */
namespace Vexley.Content;

/// <summary>The <see cref="GameplayParams"/> that every gameplay scene holds.</summary>
public static class GameplayTuning
{
    public static GameplayParams Build() => new SceneObject("GameplayParams").Add<GameplayParams>(tuning =>
    {
        SetMasks(tuning);
        SetTags(tuning);
        tuning._enemyDeathParams = new() { impulse = new Vector3(2, 9, -4), gravity = new Vector3(0, -30, 0), duration = 1.5f };
        tuning._snowBallFatalSpeed = 1.5f;
        tuning._terrains = [.. Tags.Terrains];
        tuning._defaultTerrain = Tags.Stone;
        tuning._freezeMaterial = EnemyParts.Ice;
        tuning._isFrozenEnemyFatal = false;
        tuning._secondPlayerIdleDisconnectTimer = 45;
        tuning._defaultFriction = Walker.NormalFriction;
        // Ice is the only terrain with an entry of its own. It is a fifth of the normal friction,
        // so a change to Walker.NormalFriction moves both values together.
        tuning._terrainFrictions = [new(Tags.Ice, Walker.NormalFriction / 5)];
    });

    private static void SetMasks(GameplayParams tuning)
    {
        // Boulder is in the solid, the fatal and the pushable mask at once, so a mask alone cannot
        // say which part a rolling snowball is playing.
        tuning._groundMask = Layers.Solid;
        tuning._playerLayerMask = LayerMask.Of(Layers.Actor);
        tuning._fatalLayerMask = Layers.Fatal;
        tuning._triggerLayerMask = LayerMask.Of(Layers.Trigger);
        tuning._enemyLayerMask = LayerMask.Of(Layers.Enemy);
        tuning._endOfMapMask = LayerMask.Of(Layers.EndOfMap);
        tuning._pushableLayerMask = Layers.Pushable;
        tuning._platformLayerMask = LayerMask.Of(Layers.Platform);
    }

    private static void SetTags(GameplayParams tuning)
    {
        tuning._playerTag = Tags.Player;
        tuning._platformEdgeTag = Tags.PlatformEdge;
        tuning._wardrobeTag = Tags.Wardrobe;
        tuning._ropeTag = Tags.Rope;
        tuning._hookTag = Tags.Hook;
        tuning._bridgeTag = Tags.Bridge;
        tuning._tableTag = Tags.Table;
        tuning._bedTag = Tags.Bed;
        // The field names and the tags differ here: snowBall is the rolling ball, and fireBall is
        // the snowball that is thrown.
        tuning._snowBallTag = Tags.RollingBall;
        tuning._fireBallTag = Tags.ThrowingSnowBall;
        tuning._goldBallTag = Tags.GoldBall;
        tuning._stickyWallTag = Tags.StickyWall;
        tuning._heartTag = Tags.Heart;
        tuning._houseTag = Tags.House;
        tuning._houseAreaTag = Tags.HouseArea;
    }
}
