namespace Dunmarrow;

/// <summary>The masks, tags and numbers that tie a scene's objects to the rules. Every gameplay scene holds one.</summary>
public sealed class GameplayParams : MonoSingleton<GameplayParams>
{
    internal LayerMask _groundMask;
    internal string _playerTag = "";
    internal LayerMask _playerLayerMask;
    internal LayerMask _fatalLayerMask;
    internal LayerMask _triggerLayerMask;
    internal LayerMask _enemyLayerMask;
    internal string _platformEdgeTag = "";
    internal LayerMask _endOfMapMask;
    internal LayerMask _pushableLayerMask;
    internal LayerMask _platformLayerMask;
    internal EnemyDeathParamsType _enemyDeathParams = new();
    internal string _wardrobeTag = "";
    internal string _ropeTag = "";
    internal string _hookTag = "";
    internal string _bridgeTag = "";
    internal string _tableTag = "";
    internal string _bedTag = "";
    internal string _snowBallTag = "";
    internal string _fireBallTag = "";
    internal string _goldBallTag = "";
    internal string _stickyWallTag = "";
    internal string _heartTag = "";
    internal string _houseTag = "";
    internal string _houseAreaTag = "";
    internal float _snowBallFatalSpeed;
    internal string[] _terrains = [];
    internal string _defaultTerrain = "";
    internal Material? _freezeMaterial;
    internal bool _isFrozenEnemyFatal;
    internal float _secondPlayerIdleDisconnectTimer;
    internal float _defaultFriction;
    internal TerrainFriction[] _terrainFrictions = [];

    public static LayerMask GroundMask => Instance._groundMask;

    public static string PlayerTag => Instance._playerTag;

    public static LayerMask PlayerLayerMask => Instance._playerLayerMask;

    public static LayerMask FatalLayerMask => Instance._fatalLayerMask;

    public static LayerMask TriggerLayerMask => Instance._triggerLayerMask;

    public static LayerMask EnemyLayerMask => Instance._enemyLayerMask;

    public static string PlatformEdgeTag => Instance._platformEdgeTag;

    /// <summary>What the camera target casts against to find the end of the map.</summary>
    public static LayerMask EndOfMapMask => Instance._endOfMapMask;

    public static LayerMask PushableLayerMask => Instance._pushableLayerMask;

    /// <summary>Moving platforms, which a character's weight does not press down.</summary>
    public static LayerMask PlatformLayerMask => Instance._platformLayerMask;

    public static EnemyDeathParamsType EnemyDeathParams => Instance._enemyDeathParams;

    public static string WardrobeTag => Instance._wardrobeTag;

    public static string RopeTag => Instance._ropeTag;

    public static string HookTag => Instance._hookTag;

    public static string BridgeTag => Instance._bridgeTag;

    public static string TableTag => Instance._tableTag;

    public static string BedTag => Instance._bedTag;

    public static string RollingBallTag => Instance._snowBallTag;

    /// <summary>Thrown snowballs, and the pickups that refill them.</summary>
    public static string ThrowingSnowBallTag => Instance._fireBallTag;

    public static string GoldBallTag => Instance._goldBallTag;

    public static string StickyWallTag => Instance._stickyWallTag;

    public static string HeartTag => Instance._heartTag;

    public static string HouseTag => Instance._houseTag;

    public static string HouseAreaTag => Instance._houseAreaTag;

    /// <summary>The slowest that a rolling snowball still kills at, in metres per second.</summary>
    public static float SnowBallFatalSpeed => Instance._snowBallFatalSpeed;

    /// <summary>The ground tags that have effects of their own.</summary>
    public static string[] Terrains => Instance._terrains;

    public static string DefaultTerrain => Instance._defaultTerrain;

    /// <summary>Laid over whatever is frozen; without it, each enemy uses its own.</summary>
    public static Material? FreezeMaterial => Instance._freezeMaterial;

    public static bool IsFrozenEnemyFatal => Instance._isFrozenEnemyFatal;

    /// <summary>Seconds that the second player may stay idle before being dropped.</summary>
    public static float SecondPlayerDisconnectTimer => Instance._secondPlayerIdleDisconnectTimer;

    public static float DefaultFriction => Instance._defaultFriction;

    public static TerrainFriction[] TerrainFrictions => Instance._terrainFrictions;

    /// <summary>How a killed enemy is thrown out of the level.</summary>
    public sealed class EnemyDeathParamsType
    {
        /// <summary>Its starting velocity, along the camera's right, up and forward.</summary>
        public Vector3 impulse;

        public Vector3 gravity;

        /// <summary>Seconds until it is removed.</summary>
        public float duration;
    }

    /// <summary>The friction of ground with the tag <paramref name="Name"/>.</summary>
    public sealed record TerrainFriction(string Name = "", float Friction = 0);
}
