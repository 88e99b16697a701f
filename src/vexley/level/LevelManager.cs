/// <summary>A level scene's hub: it spawns the hero and the dog, hands out control, and holds the cameras and the music.</summary>
public sealed partial class LevelManager : MonoSingleton<LevelManager>
{
    /// <summary>The object name of the virtual camera that triggers move about.</summary>
    public const string SecondCameraName = "OffsetCamera";

    private const float MusicFadeSeconds = 1.5f;

    public readonly HashSet<string> TriggerCodes = [];

    /// <summary>
    /// Decides which parts of the level run. A race skips the camera search and the spawns in
    /// OnCreate, the choice between one and two players, and the work of every frame.
    /// </summary>
    internal LevelType _levelType;
    /// <summary>
    /// While this is empty, OnCreate spawns nobody.
    /// </summary>
    internal string _playerSpawnLocationName = "";
    internal string _fennicSpawnLocationName = "";
    internal Template _vexleyPrefab = null!;
    internal Template _fennicPrefab = null!;
    internal Transform? _cameraTargetZReference;
    internal List<MusicData> _musics = [];
    internal AmbientData? _ambient;

    private SceneObject? _vexleyRef;
    private VexleyBehaviour? _vexleyBehaviour;
    private SceneObject? _fennicRef;
    private FennicBehaviour? _fennicBehaviour;
    private CameraBrain? _cameraBrain;
    private VirtualCamera? _camera;
    private VirtualCamera? _camera2;
    private bool _playerReady;
    /// <summary>
    /// Taken from the session once, in OnEnable, so that OnDisable undoes just what was added even
    /// if the session's setting has changed meanwhile.
    /// </summary>
    private bool _mirrored;
    /// <summary>
    /// Made only for a 2D platform level, and dropped again on the first frame when its Initialize
    /// returns false.
    /// </summary>
    private LevelGOActivateManager? _goam;

    public enum LevelType
    {
        Platform2D = 0,
        Interior3D = 1,
        Race = 2,
    }

    public static SceneObject? VexleyObj => Instance._vexleyRef;

    public static SceneObject? FennicObj => Instance._fennicRef;

    /// <summary>Null in runs, and before the first spawn.</summary>
    public static VexleyBehaviour? VexleyBehaviour => Instance._vexleyBehaviour;

    /// <summary>Null while the dog is not in the level.</summary>
    public static FennicBehaviour? FennicBehaviour => Instance._fennicBehaviour;

    public static bool PlayerReady => Instance._playerReady;

    public static List<MusicData> Musics => Instance._musics;

    public static bool IsPlatform => Instance._levelType == LevelType.Platform2D;

    public static bool IsInterior => Instance._levelType == LevelType.Interior3D;

    public static bool IsRace => Instance._levelType == LevelType.Race;

    public static CameraBrain? GetCameraBrain() => Instance._cameraBrain;

    public static VirtualCamera? GetCamera() => Instance._camera;

    public static VirtualCamera? GetCamera2() => Instance._camera2;

    public static Transform? GetCameraTargetTransform() => Instance._cameraTargetZReference;

    /// <summary>
    /// Makes both virtual cameras follow the target and clears what they look at. A camera that is
    /// missing is passed over, so a level with only one still works.
    /// </summary>
    public static void SetCamera(Transform target)
    {
        foreach (var camera in (ReadOnlySpan<VirtualCamera?>)[GetCamera(), GetCamera2()])
        {
            if (camera.Exists())
            {
                (camera.Follow, camera.LookAt) = (target, null);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Pickups still pending from the last scene are forgotten here and the sled's count goes
        // back to zero. Committed identifiers are kept.
        CollectablesManager.SceneInit();
        _cameraBrain = Camera.Main?.Get<CameraBrain>();
        if (_levelType == LevelType.Race)
        {
            return;
        }

        FindCameras();
        SearchForSpawnLocations();
        // A name left in Statics is handed on before the test below, so the hero's spawn goes by
        // what is set by then.
        if (!string.IsNullOrEmpty(Statics.PlayerSpawnLocationName))
        {
            SetSpawnLocationName(Statics.PlayerSpawnLocationName);
        }

        if (_playerSpawnLocationName != "")
        {
            _spawnPlayer(_playerSpawnLocationName, true, Statics.SessionData.FennicEnable, _fennicSpawnLocationName);
        }

        if (_levelType == LevelType.Platform2D)
        {
            _goam = new LevelGOActivateManager();
        }
    }

    protected override void OnEnable()
    {
        _mirrored = Statics.SessionData.IsMirrorMode;
        if (!_mirrored)
        {
            return;
        }

        // Only the horizontal part is negated, which swaps left and right to match the flipped
        // picture and leaves up and down alone. Both names must be taken off again in OnDisable.
        InputManager.AddVectorTransform("Loco", new Vector2(-1, 1));
        InputManager.AddVectorTransform("Camera", new Vector2(-1, 1));
        Camera.Main?.Object.Add<CameraMirrorFlip>(flip => flip.FlipHorizontal = true);
    }

    protected override void OnDisable()
    {
        // The managers may already be gone when the game is closing.
        if (_mirrored && InputManager.HasInstance())
        {
            InputManager.SubVectorTransform("Loco");
            InputManager.SubVectorTransform("Camera");
            Camera.Main?.Get<CameraMirrorFlip>()?.Destroy();
        }

        if (AmbientManager.HasInstance())
        {
            AmbientManager.Stop();
        }
    }

    protected override void OnFirstFrame()
    {
        // The comparison with false matters: without a manager the result is null, which is not
        // false, and nothing happens.
        if (_goam?.Initialize() == false)
        {
            _goam = null;
        }

        // Only the first track is started here. An empty list starts nothing.
        if (_musics.Count > 0)
        {
            MusicManager.Play(_musics[0], MusicFadeSeconds);
        }

        if (_levelType != LevelType.Race)
        {
            if (InputManager.numberOfPlayers > 1)
            {
                EnableMultiPlayer();
            }
            else
            {
                DisableMultiPlayer();
            }
        }

        if (_ambient is not null)
        {
            AmbientManager.Play(_ambient);
        }
    }

    protected override void OnFrame()
    {
        if (_levelType == LevelType.Race)
        {
            return;
        }

        _goam?.Update();
        // Both characters must exist. While the dog is out of the level, neither update runs.
        if (_vexleyBehaviour.Exists() && _fennicBehaviour.Exists())
        {
            // Read on every frame, so a change in the number of players switches the update at the
            // next frame.
            if (InputManager.numberOfPlayers >= 2)
            {
                UpdateTwoPlayers(_fennicBehaviour);
            }
            else
            {
                UpdateOnePlayer(_vexleyBehaviour, _fennicBehaviour);
            }
        }

        // However often the flag is raised between two frames, one search answers it. It is
        // cleared after the search, so a flag raised during the search is dropped too.
        if (_touched)
        {
            SearchForSpawnLocations();
        }

        _touched = false;
    }

    private void FindCameras()
    {
        foreach (var camera in Scenes.FindAll<VirtualCamera>())
        {
            // The highest priority wins, and the first one found wins a tie: 10, 20, 20 gives the
            // first 20. With none chosen yet the bar is 0, so a camera of priority 0 or less is
            // never taken.
            if (camera.Priority > (_camera?.Priority ?? 0))
            {
                _camera = camera;
            }

            // Tested apart from the priority, so one camera can fill both roles. If several bear
            // the name, the last one found is kept.
            if (camera.Name == SecondCameraName)
            {
                _camera2 = camera;
            }
        }

        if (_camera is null)
        {
            Log.Warning("No virtual camera was found");
        }
    }
}
