namespace Wrenfield;

/// <summary>
/// Asks the player's age once, and below the gate age puts a puzzle for a grown-up in front of whatever leaves the game.
/// A request made while one of its panels shows is ignored.
/// </summary>
public static class ParentGate
{
    public const string AgeKey = "ParentGate_Age";

    private static ParentGateUi? _ui;

    private static event Action? InitialisedAction;

    public enum ActionState
    {
        None,
        Privacy,
        UserAgreement,
        Failed,
        Success,
        Closed,
    }

    public static int Age
    {
        get => Preferences.Get(AgeKey);
        set => Preferences.Set(AgeKey, value);
    }

    public static bool HasAge => Preferences.Has(AgeKey);

    public static int GateAge => 13;

    public static bool IsGated => Age < GateAge;

    public static bool Landscape => WebView.Landscape;

    public static bool Initialised { get; private set; }

    public static Data data { get; private set; } = Data.English;

    public static bool IsShowing => _ui.Exists() && _ui.Enabled;

    /// <summary>The one root canvas, made when it is first needed.</summary>
    public static ParentGateUi ui
    {
        get
        {
            if (!_ui.Exists())
            {
                var template = Assets.Require<Template>("ParentGate/Prefab_ParentGate_" + (Landscape ? "Landscape" : "Portrait"));
                _ui = template.Spawn().Require<ParentGateUi>();
                _ui.Enabled = false;
            }
            return _ui;
        }
    }

    public static void Initialise(Data data)
    {
        ParentGate.data = data;
        Initialised = true;
        var waiting = InitialisedAction;
        InitialisedAction = null;
        waiting?.Invoke();
    }

    public static void WhenInitialised(Action? action)
    {
        if (Initialised)
        {
            action?.Invoke();
        }
        else
        {
            InitialisedAction += action;
        }
    }

    public static void ShowParentGate(Action<ActionState>? onComplete) => ShowDivisionGate(onComplete);

    public static void ShowDivisionGate(Action<ActionState>? onComplete)
    {
        if (IsShowing)
        {
            return;
        }

        Log.Info("Showing division gate");
        if (IsGated)
        {
            ui.ShowDivisionGate(onComplete);
        }
        else
        {
            onComplete?.Invoke(ActionState.Success);
        }
    }

    /// <param name="noFail">A wrong answer brings a new puzzle.</param>
    public static void ShowNumbersParentGate(bool noFail, Action<ActionState>? onComplete)
    {
        if (IsShowing)
        {
            return;
        }

        if (!IsGated)
        {
            onComplete?.Invoke(ActionState.Success);
            return;
        }

        ui.ShowNumbersGate(data.NumbersInstruction, data.NumbersSequence, data.Numbers, state =>
        {
            if (noFail && state == ActionState.Failed)
            {
                ShowNumbersParentGate(noFail, onComplete);
            }
            else
            {
                onComplete?.Invoke(state);
            }
        });
    }

    /// <param name="onComplete">Takes the age, and whether it was confirmed just now, which is when the privacy page is due.</param>
    /// <param name="forced">Only asks whether the stored age is right.</param>
    public static void ShowAgeRequest(
        string title, string yearSingular, string yearPlural, string confirmationTitle, string confirmationBody, string confirmationYes,
        string confirmationNo, Action<int, bool>? onComplete, bool forced = false)
    {
        if (IsShowing)
        {
            return;
        }

        if (forced)
        {
            ui.ShowAgeConfirmation(title, Fill(confirmationBody, Age), confirmationYes, confirmationNo, yes =>
                onComplete?.Invoke(Age, yes));
        }
        else if (HasAge)
        {
            onComplete?.Invoke(Age, false);
        }
        else
        {
            Ask();
        }

        string Fill(string format, int age) => string.Format(format, age, (age == 1 ? yearSingular : yearPlural).ToLowerInvariant());

        void Ask() => ui.ShowAgeRequest(title, yearSingular, yearPlural, Confirm);

        void Confirm(int age) =>
            ui.ShowAgeConfirmation(Fill(confirmationTitle, age), Fill(confirmationBody, age), confirmationYes, confirmationNo, yes =>
            {
                if (!yes)
                {
                    Ask();
                    return;
                }
                Age = age;
                onComplete?.Invoke(age, true);
            });
    }

    /// <summary>Answers with a link only once the gate has been passed; the caller then opens its page.</summary>
    public static void ShowPrivacyScreen(
        Sprite? logo, string body, string privacy, string userAgreement, string buttonString, Sprite? buttonSprite,
        Action<ActionState>? onComplete)
    {
        if (IsShowing)
        {
            return;
        }

        ui.ShowPrivacyScreen(logo, body, privacy, userAgreement, buttonString, buttonSprite, answer =>
        {
            if (answer is ActionState.Privacy or ActionState.UserAgreement)
            {
                ShowDivisionGate(gate => onComplete?.Invoke(gate == ActionState.Success ? answer : gate));
            }
            else
            {
                onComplete?.Invoke(answer);
            }
        });
    }

    [ResetStatics]
    private static void ResetStatics()
    {
        _ui = null;
        InitialisedAction = null;
        Initialised = false;
        data = Data.English;
    }

    /// <summary>The texts of the number-sequence puzzle.</summary>
    /// <param name="numbersSequence">A format with a placeholder for each digit.</param>
    /// <param name="numbers">The words for 0 to 9, with commas between.</param>
    public sealed class Data(string numbersInstruction, string numbersSequence, string numbers)
    {
        public static Data English { get; } =
            new("Enter the sequence", "{0}, {1}, {2}, {3}", "Zero,One,Two,Three,Four,Five,Six,Seven,Eight,Nine");

        public string NumbersInstruction { get; } = numbersInstruction;

        public string NumbersSequence { get; } = numbersSequence;

        public IReadOnlyList<string> Numbers { get; } = numbers.Split(',', StringSplitOptions.TrimEntries);
    }
}
