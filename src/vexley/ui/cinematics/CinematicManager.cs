/// <summary>A short staged scene inside a level, played once: copies of the characters act out its steps while input is off.</summary>
public sealed partial class CinematicManager : Component
{
    private const string InputGroup = "Cinematic";

    /// <summary>The actors' originals, switched off, and the virtual cameras that steps may name.</summary>
    public List<SceneObject> prefabs = [];

    /// <summary>
    /// Where the characters stand afterwards. One without a place is shown again where it was
    /// hidden.
    /// </summary>
    public Transform? respawnVexley;
    public Transform? respawnFennic;

    /// <summary>The blend back to the level's camera.</summary>
    public CameraBlend cameraTransition;

    public SceneObject? enableAtFinish;
    /// <summary>
    /// Index into Actions. DoActions starts from whatever value it holds, and Done does not set it
    /// back.
    /// </summary>
    public int currentAction;
    public List<Action> Actions = [];

    internal string _stinger = "";

    /// <summary>
    /// Filled by Init with the prefabs that are cameras themselves, and by CreateActor with those
    /// inside a copy. A later camera replaces an earlier one of the same name.
    /// </summary>
    private readonly Dictionary<string, VirtualCamera> _cameras = [];
    private readonly Dictionary<string, Actor> _actors = [];
    private int _cameraPriority = 100;

    /// <summary>From the moment input is taken away, which may be well before the first step, until it is given back.</summary>
    private bool _started;

    /// <summary>
    /// True while the steps run, which begins only when the guide has closed. Until then OnFrame
    /// leaves the dialog's speed alone.
    /// </summary>
    private bool _active;
    private bool _isAccelerateAllowed;

    public void StartActions()
    {
        MusicManager.PlayStinger(_stinger);
        StartRoutine(DoActions());
    }

    /// <summary>
    /// Creates the actor when it is first asked for, and returns the same copy from then on. Null
    /// means that no prefab has this name.
    /// </summary>
    public Actor? GetActor(string name)
    {
        CreateActor(name);
        return _actors.GetValueOrDefault(name);
    }

    public void CreateActor(string name)
    {
        if (_actors.ContainsKey(name) || prefabs.Find(prefab => prefab.Name == name) is not { } original)
        {
            return;
        }

        var copy = original.Clone(null, clone => clone.SetActive(true));
        foreach (var camera in copy.GetAllInChildren<VirtualCamera>())
        {
            _cameras[camera.Name] = camera;
        }

        _actors[name] = new Actor(copy);
    }

    /// <summary>Raises the camera of this name above all that were used before.</summary>
    public VirtualCamera? GetCamera(string name)
    {
        // The first camera gets 100, the next 101, so the latest one named wins. An unknown name
        // gives null and leaves the counter as it was.
        var camera = _cameras.GetValueOrDefault(name);
        camera?.Priority = _cameraPriority++;
        return camera;
    }

    protected override void OnFrame()
    {
        if (!_active)
        {
            return;
        }

        GameManager.Instance.CanAccelerateDialog(_isAccelerateAllowed);

        // A button that has been held since before the cinematic does not hurry its first line.
        _isAccelerateAllowed |= !InputManager.GetButton(0, "Submit");
    }

    /// <summary>
    /// Covers a cinematic that is destroyed before Done, such as by leaving the level: without
    /// this, the game's input would stay disabled. After Done, _started is false and nothing is
    /// undone twice.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!_started)
        {
            return;
        }

        Statics.IsCinematic = false;
        if (InputManager.HasInstance())
        {
            InputManager.MapGroupDisable(InputGroup, []);
        }
    }

    private static void SetBlend(CameraBlend blend) => LevelManager.GetCameraBrain()!.DefaultBlend = blend;

    /// <summary>
    /// The object is switched on before the respawn. Placing either character hands control to
    /// Vexley, even if only Fennic has a place.
    /// </summary>
    private static void Bring(PlayableCharacter character, SceneObject root, Transform? place)
    {
        root.SetActive(true);
        if (!place.Exists())
        {
            return;
        }

        character.RespawnCinematic(place.Position, place.Rotation);
        LevelManager.SwitchControlVexley();
    }

    private IEnumerator<Wait> DoActions()
    {
        // Input is taken away before the wait for the guide, so the hero cannot be moved in
        // between.
        Init();
        yield return Wait.While(() => GameManager.Instance.IsGuideShown);
        _active = true;
        for (; currentAction < Actions.Count; currentAction++)
        {
            yield return Wait.For(Actions[currentAction].DoAction(this));
        }

        Done();
    }

    private void Init()
    {
        _started = true;
        _isAccelerateAllowed = false;
        GameManager.Instance.HideDialog();
        Statics.IsCinematic = true;
        GameUIManager.Instance.UIHud.SetActive(false);
        // Disables the "Game" maps under this group's name. Passing the same group an empty list
        // later lifts that.
        InputManager.MapGroupDisable(InputGroup, ["Game"]);
        foreach (var camera in prefabs.Select(prefab => prefab.Get<VirtualCamera>()).OfType<VirtualCamera>())
        {
            _cameras[camera.Name] = camera;
        }
    }

    private void Done()
    {
        _started = _active = _isAccelerateAllowed = false;
        // Ends the moves and animation loops that outlast their step, before their actors are
        // destroyed.
        StopRoutines();
        // Must come before the actors and their cameras are switched off, so that the return to
        // the level's camera uses this blend.
        SetBlend(cameraTransition);
        Statics.IsCinematic = false;
        GameUIManager.Instance.UIHud.SetActive(true);
        if (LevelManager.VexleyBehaviour is { } hero)
        {
            Bring(hero, LevelManager.VexleyObj!, respawnVexley);
        }

        if (LevelManager.FennicBehaviour is { } dog)
        {
            Bring(dog, LevelManager.FennicObj!, respawnFennic);
            if (respawnVexley.Exists() || respawnFennic.Exists())
            {
                // Fennic is told to follow once both characters have been placed, and only if at
                // least one of them had a place to go to.
                dog.FollowVexley();
            }
        }

        Object.SetActive(false);
        foreach (var actor in _actors.Values)
        {
            // The copies vanish at once but are destroyed only when the blend is over, since the
            // cameras inside them may be what it blends from.
            actor.go.SetActive(false);
            actor.go.DestroyAfter(cameraTransition.Seconds);
        }

        _cameras.Clear();
        _actors.Clear();
        GameManager.Instance.HideDialog();
        enableAtFinish.OrNull()?.SetActive(true);
        // Input comes back last, when the characters are in place and the dialog is hidden.
        InputManager.MapGroupDisable(InputGroup, []);
    }

    /// <summary>A copy that plays a part.</summary>
    public sealed class Actor
    {
        public readonly SceneObject go;
        public readonly Animator? animator;
        /// <summary>
        /// By clip name, for the lengths that Animations needs. It stays empty for a copy without
        /// an animator.
        /// </summary>
        public readonly Dictionary<string, AnimationClip> animations = [];

        public Actor(SceneObject copy)
        {
            go = copy;
            animator = copy.GetInChildren<Animator>();
            foreach (var clip in animator?.Clips ?? [])
            {
                animations[clip.Name] = clip;
            }
        }
    }
}
