// The scene's spawn locations, and putting the characters on them.
public sealed partial class LevelManager
{
    /// <summary>
    /// How far below a location the ground is looked for when a character is put there.
    /// </summary>
    private const float SpawnFloorDistance = 0.5f;

    /// <summary>Ascending by x, except for locations added since the last frame.</summary>
    private List<SpawnLocation> _spawnLocations = [];
    /// <summary>
    /// Set when a location is appended at the end of the list, where it may break the order by x.
    /// </summary>
    private bool _touched;

    public static void SpawnPlayer() => SpawnPlayerAtLocation(Instance._playerSpawnLocationName);

    /// <summary>
    /// Stores the name as the respawn point before spawning, so a later SpawnPlayer uses the same
    /// location. The dog comes along only if the session has him enabled.
    /// </summary>
    public static void SpawnPlayerAtLocation(string spawnLocationName)
    {
        Instance._setSpawnLocation(spawnLocationName);
        Instance._spawnPlayer(spawnLocationName, true, Statics.SessionData.FennicEnable, "");
    }

    /// <summary>Brings the dog into a level that started without him.</summary>
    public static void SpawnFennic(string locationName)
    {
        // Set in the session and not just passed on, so that later calls of SpawnPlayerAtLocation
        // bring the dog too.
        Statics.SessionData.FennicEnable = true;
        GameUIManager.Instance.PlayerFennicIconContainer.SetActive(true);
        Instance._spawnPlayer(locationName, false, Statics.SessionData.FennicEnable, "");
    }

    /// <summary>Makes a location the respawn point, if there is one of that name.</summary>
    public static void SetSpawnLocationName(string name)
    {
        if (Instance.HasSpawnLocationName(name))
        {
            Instance._setSpawnLocation(name);
        }
    }

    /// <summary>The ground below a point, or the point itself when there is none within the distance.</summary>
    public static Vector3 CalculateOnFloor(Vector3 pos, float distance) =>
        Casts.Ray(pos, Vector3.Down, distance, GameplayParams.GroundMask, out var hit) ? hit.Point : pos;

    public bool HasSpawnLocationName(string name) => FindSpawnLocation(name) is not null;

    public void CreateSpawnPosition(string name, Transform tx, Vector3 addRotation)
    {
        var location = Object.AddChild(name).Add<SpawnLocation>();
        location.Transform.SetPose(tx.Position, tx.Rotation * Quaternion.FromDegrees(addRotation));
        _spawnLocations.Add(location);
        _touched = true;
    }

    /// <summary>Respawns some locations further along the level, wrapping round at its ends.</summary>
    public void DebugRespawn(int dir)
    {
        // The list index is the position along the level, as the list is sorted by x. If the
        // respawn point is not in the list, nothing happens.
        var index = _spawnLocations.FindIndex(location => location.getName() == _playerSpawnLocationName);
        if (index >= 0)
        {
            // With 5 locations, index 4 and dir 1 give 5, which wraps to 0; index 0 and dir -1
            // give 4.
            SpawnPlayerAtLocation(_spawnLocations[(int)Maths.Wrap(index + dir, _spawnLocations.Count)].getName());
        }
    }

    public void _setSpawnLocation(string name) => _playerSpawnLocationName = name;

    internal void _spawnPlayer(string spawnLocation, bool spawnVexley, bool spawnFennic, string spawnFennicLocation)
    {
        // An unknown location ends the call before any character moves, control changes or event
        // goes out.
        if (FindSpawnLocation(spawnLocation) is not { } location)
        {
            Log.Error("TargetSpawnLocation with name " + spawnLocation + " not found");
            return;
        }

        if (spawnVexley)
        {
            _spawnAtTargetPosition(_vexleyPrefab, location, ref _vexleyRef, ref _vexleyBehaviour);
        }

        if (spawnFennic)
        {
            // The dog's own location is optional: when no location has that name, he shares the
            // one found above.
            _spawnAtTargetPosition(_fennicPrefab, FindSpawnLocation(spawnFennicLocation) ?? location, ref _fennicRef, ref _fennicBehaviour);
        }

        // Runs after the spawning, so that the behaviours it switches are already set. The hero
        // gets control even when only the dog was spawned.
        _switchControlVexley();
        // PlayerReady goes out only while the flag is unset, and before SpawnPlayer, which goes
        // out on every successful call.
        if (!_playerReady)
        {
            _playerReady = true;
            EventManager.Emit("PlayerReady");
        }

        EventManager.Emit("SpawnPlayer");
    }

    /// <summary>
    /// The ref parameters let one method fill the fields of either character. One that already
    /// exists is moved, not spawned again.
    /// </summary>
    private static void _spawnAtTargetPosition<T>(Template template, SpawnLocation location, ref SceneObject? obj, ref T? behaviour)
        where T : PlayableCharacter
    {
        if (!obj.Exists())
        {
            obj = template.Spawn();
            behaviour = obj.GetInChildren<T>();
        }

        // Ground 0.3 below the location pulls the character down to it; ground 0.8 below is out of
        // reach, so the location's own height is used.
        behaviour!.Respawn(CalculateOnFloor(location.getPosition(), SpawnFloorDistance), location.getRotation());
    }

    /// <summary>
    /// Null when no name matches. Of several with the same name the first in the list wins, which
    /// in a sorted list is the one with the lowest x.
    /// </summary>
    private SpawnLocation? FindSpawnLocation(string name) => _spawnLocations.Find(location => location.getName() == name);

    private void SearchForSpawnLocations()
    {
        // Replaces the whole list and sorts it by x, the order that DebugRespawn steps through. An
        // empty result only logs a warning here, but spawning by name then fails with an error.
        _spawnLocations = [.. Scenes.FindAll<SpawnLocation>().OrderBy(location => location.getPosition().X)];
        if (_spawnLocations.Count == 0)
        {
            Log.Warning("Cannot find any spawn location");
        }
    }
}
