namespace Dunmarrow;

public sealed partial class InputManager
{
    private readonly HashSet<string> _squenceDown = [];
    private readonly HashSet<string> _squenceHold = [];
    private readonly HashSet<string> _squenceUp = [];

    /// <summary>Names whose hold ends at the next late frame.</summary>
    private readonly HashSet<string> _squenceOnce = [];

    private readonly Dictionary<string, Vector2> _squenceVector = [];
    private TextMap? _tmSequence;
    private float _sequenceTime;
    private float _sequencePrevTime;
    private int _sequenceIndex;

    /// <summary>
    /// Plays scripted input: <c>Squence { 0.5 { Jump { once } } 1 { Loco { 0 1 } } }</c>. Each step's key is its delay in scaled
    /// seconds after the step before; a delay that is not a number above 0 ends the sequence.
    /// </summary>
    public void SetSequence(string squence)
    {
        _tmSequence = new TextMap("", squence)["Squence"];
        _sequenceTime = _sequencePrevTime = _sequenceIndex = 0;
    }

    protected override void OnLateFrame()
    {
        if (_tmSequence is null)
        {
            return;
        }

        foreach (var name in _squenceOnce)
        {
            _squenceHold.Remove(name);
        }

        _squenceDown.Clear();
        _squenceUp.Clear();
        _squenceOnce.Clear();
        _sequenceTime += Clock.Delta;
        while (Utils.TryParseFloatInvariant(_tmSequence[_sequenceIndex], out var delay) && delay > 0
            && delay < _sequenceTime - _sequencePrevTime)
        {
            _sequencePrevTime += delay;
            PlayStep(_tmSequence[_sequenceIndex++][0]);
        }
    }

    private void PlayStep(TextMap action)
    {
        string name = action;
        switch (((string)action[0]).ToLowerInvariant())
        {
            case "once":
                _squenceOnce.Add(name);
                _squenceDown.Add(name);
                break;
            case "down":
                _squenceDown.Add(name);
                _squenceHold.Add(name);
                break;
            case "up":
                _squenceUp.Add(name);
                _squenceOnce.Add(name);
                break;
        }

        if (action.Count > 1)
        {
            _squenceVector[name] = new Vector2(action[0].As(0f), action[1].As(0f));
        }
    }
}
