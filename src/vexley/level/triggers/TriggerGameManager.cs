/// <summary>
/// A volume that runs one named action when a character enters it, or confirms its prompt. Levels are scripted with these.
/// </summary>
public sealed partial class TriggerGameManager : Component
{
    private const string LassoPuzzle = "CandyLasso";

    public string function = "";
    public string[]? values = [];

    /// <summary>The tag that the entering collider must carry.</summary>
    public string filter = "Player";

    public bool once = true;

    /// <summary>With <see cref="once"/>, switches off only this component instead of the whole object.</summary>
    public bool onceThis;

    /// <summary>Runs the action again on leaving, with every argument empty.</summary>
    public bool exit;

    /// <summary>Fires at most once in a visit of the scene. Any collider uses the code up, whatever its tag.</summary>
    public string code = "";

    /// <summary>The jigsaw that must be finished before the trigger works.</summary>
    public string puzzle = "";

    public string promptText = "";

    /// <summary>The input action that confirms the prompt. Without one the trigger fires on entry.</summary>
    public string promptKey = "";

    internal bool _restartOnRespawn;
    internal bool _hasControl;
    internal bool _destroyOnRespawn;

    private UIRect? _prompt;
    private int? _spawnListenerId;
    private int? _destroyListenerId;

    public bool IsPrompt => promptKey != "";

    public void Execute(bool emptyParams)
    {
        if (function != "" && !Call(emptyParams))
        {
            return;
        }

        if (emptyParams || !once)
        {
            return;
        }

        if (onceThis)
        {
            Enabled = false;
        }
        else
        {
            Object.SetActive(false);
        }

        PromptDestroy();
    }

    public void PromptDestroy()
    {
        if (_prompt.Exists())
        {
            GameUIManager.Instance.PutAwayPrompt(_prompt);
        }

        _prompt = null;
    }

    public void TogglePrompt(bool newState)
    {
        if (!_prompt.Exists())
        {
            return;
        }

        if (newState)
        {
            _prompt.Require<UILinkTo3D>().UpdatePosition();
        }

        _prompt.Object.SetActive(newState);
    }

    /// <summary>Takes over another trigger's action and prompt, but not its conditions for firing once or needing control.</summary>
    public void Copy(TriggerGameManager source)
    {
        function = source.function;
        values = source.values?.ToArray();
        filter = source.filter;
        code = source.code;
        exit = source.exit;
        promptText = source.promptText;
        _restartOnRespawn = source._restartOnRespawn;
        promptKey = source.promptKey;
        _destroyOnRespawn = source._destroyOnRespawn;
    }

    protected override void OnCreate()
    {
        if (_restartOnRespawn)
        {
            _spawnListenerId = EventManager.Subscribe("SpawnPlayer", _ => Object.SetActive(true));
        }

        if (_destroyOnRespawn)
        {
            _destroyListenerId = EventManager.Subscribe("SpawnPlayer", _ => PromptDestroy());
        }
    }

    protected override void OnDestroy()
    {
        if (_spawnListenerId is { } spawnListener)
        {
            EventManager.UnSubscribe("SpawnPlayer", spawnListener);
        }

        if (_destroyListenerId is { } destroyListener)
        {
            EventManager.UnSubscribe("SpawnPlayer", destroyListener);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (puzzle != "" && (!Statics.SessionData.PuzzleIsDone(puzzle) || LevelManager.Instance.TriggerCodes.Contains(puzzle)))
        {
            return;
        }

        if (code != "" && !LevelManager.Instance.TriggerCodes.Add(code))
        {
            return;
        }

        if (other.Object.Tag != filter || !Enabled || (_hasControl && IsWithoutControl()))
        {
            return;
        }

        if (!IsPrompt)
        {
            Execute(emptyParams: false);
            return;
        }

        PromptDestroy();
        _prompt = GameUIManager.Instance.CreatePrompt(other.Object.RequireChild("Prompt").Transform, promptText);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != filter || !Enabled)
        {
            return;
        }

        if (IsPrompt)
        {
            PromptDestroy();
        }
        else if (exit)
        {
            Execute(emptyParams: true);
        }
    }

    protected override void OnFrame()
    {
        if (_prompt.Exists() && IsPrompt && InputManager.GetButtonDown(0, promptKey))
        {
            Execute(emptyParams: false);
        }

        // The lasso's hint has done its work as soon as the hero hangs on a hook.
        if (puzzle == LassoPuzzle && LevelManager.VexleyBehaviour is { } hero && hero.IsAttachedToHook())
        {
            LevelManager.Instance.TriggerCodes.Add(LassoPuzzle);
            OnTriggerExit(hero.GetCharacterMovement().Collider);
        }
    }

    private bool IsWithoutControl() => filter switch
    {
        "Player" => LevelManager.VexleyBehaviour?.HaveControl() != true,
        "Fennic" => LevelManager.FennicBehaviour?.HaveControl() != true,
        _ => false,
    };

    private bool Call(bool emptyParams)
    {
        var arguments = Array.ConvertAll(values ?? [], value => emptyParams ? "" : value);
        if (!HasAction(function, arguments.Length))
        {
            Log.Error($"{Object.Path}: there is no action '{function}' with {arguments.Length} arguments");
            return false;
        }

        Actions[function].Run(this, arguments);
        return true;
    }
}
