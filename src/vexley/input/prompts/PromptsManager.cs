namespace Dunmarrow;

/// <summary>Chooses the sheet from which texts draw their button prompts. The last set listed is in force at first.</summary>
public sealed class PromptsManager : MonoSingleton<PromptsManager>
{
    internal PromptsSO[] _prompts = [];

    private BiDictionary<string, PromptsSO> _mapPrompts = new();
    private string _mode = "";
    private PromptsSO? _currentPrompt;

    public string Mode => _mode;

    /// <summary>A mode that is not registered changes nothing.</summary>
    public void ChangePromptSet(string mode)
    {
        if (_mapPrompts.Contains(mode))
        {
            _mode = mode;
            _currentPrompt = _mapPrompts[mode];
            Tongue.TextSpriteAsset = _currentPrompt.textSpriteAsset;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // A manager that replaces another has been handed that one's map, already filled.
        _mapPrompts = new();
        foreach (var set in _prompts)
        {
            _mapPrompts.Add(set.Mode, set);
            _mode = set.Mode;
        }

        ChangePromptSet(_mode);
    }
}
