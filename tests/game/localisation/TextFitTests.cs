/*
 * Opens scene after scene and tries texts in the labels meant for them, collecting faults instead
 * of stopping at the first. Visit gathers boxes, each a label with a pattern of keys, from the
 * scene's own TongueAutoText components and from a callback for labels filled by code. It pairs
 * the boxes with the matching English keys and hands each pair to LayOut for each device and
 * language. The sets _faults and _laidOut grow over all visits, so the test judges them only after
 * the last one.
 */
using System.Text.RegularExpressions;
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

/// <summary>Lays out every text of every language in the label that shows it, with each device's button pictures.</summary>
public sealed class TextFitTests
{
    /// <summary>In canvas units, of which a screen is 1080 high: 16 pixels in a window of 720.</summary>
    private const float SmallestLegible = 24;

    /// <summary>A label that starts with one of these keys may come to show any other of the same family.</summary>
    private static readonly string[] Families =
    [
        @"MenuLevelName\d+", "MenuZone.*", "MenuLevels.*SwitchNoPrompt", "MenuTapTo.*", "PuzzleDragAndDrop.*", "MenuToStart.*",
        "MenuToContinue.*", "MenuDialogFoot.*", "RunHelp.*", $"Puzzle({string.Join('|', Puzzles.Names)})",
    ];

    /// <summary>A list that the gate picks from, which is never shown whole.</summary>
    private const string DigitWords = "MobileGATE_NUMBERS_SET";

    /// <summary>
    /// A set, so a fault that comes back with another device is listed once, and sorted, so the
    /// report keeps its order.
    /// </summary>
    private readonly SortedSet<string> _faults = [];
    /// <summary>
    /// Starts with the digit list, which would otherwise be reported as shown nowhere.
    /// </summary>
    private readonly HashSet<string> _laidOut = [DigitWords];
    private List<string> _keys = [];

    [Fact]
    public void Every_text_fits_its_box_legibly_in_every_language()
    {
        Visit("Start", PublisherBoxes);
        Visit("Select");
        Visit("Slideshow");
        Visit("Credits", CreditsBoxes);
        Visit(PuzzleMenuScene.Name, JigsawCardBoxes);
        Visit(PuzzleScene.Name, RewardBoxes);
        Visit(Storybook.CompleteScene);
        Visit("Level01", PopupBoxes);
        Visit("Level06");

        // This has to wait for the last visit, as a key missing from one scene may be shown in a
        // later one. The keys are those read by the latest Visit.
        _faults.UnionWith(_keys.Except(_laidOut).Select(key => $"{key} is shown nowhere"));
        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    private static IEnumerable<Box> PublisherBoxes()
    {
        var gate = Spawn<ParentGateUi>("ParentGate/Prefab_ParentGate_Landscape");
        var (privacy, question, numbers) = (gate.parentGatePrivacyUi, gate.parentGateAgeConfirmationUi, gate.parentGateNumbersGateUi);
        gate.parentGateAgeUi.slider.ageDisplay.SetValue(0, 1, "");
        var review = Spawn<ReviewUi>("Review/Prefab_Review_Landscape");
        // The strings are patterns, not plain keys: MobileGATE_YEARS? takes in both
        // MobileGATE_YEAR and MobileGATE_YEARS, so both are tried in the one label.
        return
        [
            new(privacy.bodyText!, "MobileGATE_PRIVACY_BODY"), new(privacy.privacyText!, "MobileGATE_PRIVACY"),
            new(privacy.userAgreementText!, "MobileGATE_USERAGREEMENT"), new(privacy.buttonText!, "MobileGATE_PRIVACYBUTTON"),
            new(gate.parentGateAgeUi.titleText, "MobileGATE_AGE_TITLE_SHORT"),
            new(gate.parentGateAgeUi.slider.ageDisplay.yearsText, "MobileGATE_YEARS?"),
            new(question.titleText, "MobileGATE_AGE_CONFIRM"), new(question.bodyText, "MobileGATE_AGE_CONFIRMBODY"),
            new(question.yesText, "MobileGATE_AGE_YES"), new(question.noText, "MobileGATE_AGE_NO"),
            new(numbers.instructionsText, "MobileGATE_NUMBERS_INSTRUCTIONS"), new(numbers.sequenceText, "MobileGATE_NUMBERS_FORMAT"),
            new(review.bodyText!, "MobileREVIEW_BODY"), new(review.yesText!, "MobileREVIEW_YES"), new(review.noText!, "MobileREVIEW_NO"),
            new(Spawn<WebViewUi>("WebView/Prefab_WebView_Landscape").closeText, "MobileWEBVIEW_CLOSE"),
        ];

        static T Spawn<T>(string template)
            where T : Component => Assets.Require<Template>(template).Spawn().Require<T>();
    }

    /// <summary>
    /// Finds the key of a label by comparing its present text with the current language's, so it
    /// must be run through before the language changes. Visit does that by copying the result into
    /// its list first.
    /// </summary>
    private static IEnumerable<Box> CreditsBoxes() =>
        from label in Scenes.FindAll<Label>()
        from key in TranslationTests.KeysOf("en")
        where key.StartsWith("Credits", StringComparison.Ordinal) && label.Text == Tongue.TextGet(key)
        select new Box(label, key);

    private static IEnumerable<Box> JigsawCardBoxes() =>
        [new(Scenes.FindAll<Label>().First(label => label.Object.Name == "PiecesNeeds"), "PuzzlePieces|PuzzleCompleted")];

    private static IEnumerable<Box> RewardBoxes()
    {
        var card = Scenes.Find<PuzzleManager>()!.endTutorialText;
        return [new(card._goTitleText!, "TutoPuzzle.*Title"), new(card._goBodyText!, "TutoPuzzle.*Body")];
    }

    /// <summary>
    /// Being an iterator, it does nothing until Visit runs through it, by which time the scene is
    /// open. The guide is shown at that point, and the prompt is created when its turn comes.
    /// </summary>
    private static IEnumerable<Box> PopupBoxes()
    {
        var (tuto, guide, dialog, message) = (Popup<UITuto>(), Popup<UIGuide>(), Popup<UIDialog>(), Popup<UIMessage>());

        // The guide's card makes room for the touch buttons only while it shows.
        GameManager.Instance.ShowGuide("GuideBed");
        var hero = LevelManager.VexleyBehaviour!.Transform;
        // The lookahead leaves out the keys that start with TutoPuzzle, which belong to the card
        // in the puzzle scene and are tried there by RewardBoxes.
        yield return new(tuto._goTitleText!, "Tuto(?!Puzzle).*Title");
        yield return new(tuto._goBodyText!, "Tuto(?!Puzzle).*Body");
        yield return new(guide._goTitleText!, "Guide.*Title");
        yield return new(guide._goBodyText!, "Guide.*Body");
        yield return new(dialog._goTitleText!, "Story.*Title");
        yield return new(dialog._goBodyText!, "Story.*Body");
        yield return new(dialog._goButtonText!, "MenuDialogDefaultFoot");
        yield return new(message._goTitleText!, "System.*Title");
        yield return new(message._goBodyText!, "System.*Body|MenuMessageDefaultBody");
        yield return new(message._goButtonText!, "MenuMessageDefaultFoot");
        yield return new(Scenes.FindAll<UILevelComplete>(includeInactive: true)[0].presentsPercentage, "LevelCompletePresentsPercentage");
        yield return new(GameUIManager.Instance.CreatePrompt(hero, "PromptHide").Object.GetInChildren<Label>(true)!, "Prompt.*");

        static T Popup<T>()
            where T : Component => GameManager.Instance.Object.GetInChildren<T>(includeInactive: true)!;
    }

    /// <param name="filledByCode">The scene's labels that are given their keys only when they are shown.</param>
    private void Visit(string scene, Func<IEnumerable<Box>>? filledByCode = null)
    {
        using var game = TestGame.At(scene, content: catalog => catalog.AddAsset("SupportEmailAddress", () => "help@example.org"));
        _keys = TranslationTests.KeysOf("en");
        List<Box> boxes = [.. filledByCode?.Invoke() ?? []];
        // A label whose key belongs to a family is tried with the whole family, so one that starts
        // on MenuZone1 gets all the MenuZone keys. Otherwise its own key serves as the pattern,
        // and labels without a key are passed over.
        boxes.AddRange(Scenes.FindAll<TongueAutoText>(includeInactive: true).Where(text => text.TextCode != "").Select(text =>
            new Box(text, Families.FirstOrDefault(family => IsOf(family, text.TextCode)) ?? text.TextCode)));
        // The list is made once, before any language change, so the same pairs are tried in all
        // languages.
        var places = boxes.SelectMany(box => _keys.Where(key => IsOf(box.Keys, key)).Select(key => (box.Part, Key: key))).ToList();
        _laidOut.UnionWith(places.Select(place => place.Key));

        foreach (var device in (MenuDevice[])[MenuDevice.Keyboard, MenuDevice.Pad, MenuDevice.Touch])
        {
            // The device is picked up and given a moment before the texts are laid out, since
            // LayOut takes the current set of button pictures.
            new MenuHands(device, game.Host.Step).PickUp().Wait(0.1f);
            foreach (var code in Tongue.TongueCodes)
            {
                Tongue.TongueChange(code);
                foreach (var (part, key) in places)
                {
                    LayOut(part.Require<Label>(), key);
                }
            }
        }
    }

    private void LayOut(Label label, string key)
    {
        label.Sprites = Tongue.TextSpriteAsset;
        // The arguments stand in for the values of {0} to {3}. A text with fewer placeholders
        // ignores the rest, while one that asks for {4} would throw a FormatException.
        label.Text = string.Format(TongueAutoText.CheckForSprites(Tongue.TextGet(key)), 100, "years", 3, 4);
        // The parent's layout may give the label its size, so it is arranged before the fit is
        // measured.
        label.Transform.Parent?.Object.Get<Layout>()?.Arrange();
        if (label.Overflows)
        {
            _faults.Add($"{key} overflows in {Tongue.TongueCode}");
        }
        else if (label.FittedFontSize < MathF.Max(SmallestLegible, label.FontSize * 0.6f))
        {
            // The limit is the larger of 24 and six tenths of the designed size: a label of 50 may
            // shrink to 30, but one of 30 only to 24, not 18.
            _faults.Add($"{key} shrinks from {label.FontSize} to {label.FittedFontSize:0} in {Tongue.TongueCode}");
        }
    }

    /// <summary>
    /// The brackets keep an alternation inside both anchors. Without them
    /// PuzzlePieces|PuzzleCompleted would match any key that starts with the one or ends with the
    /// other.
    /// </summary>
    private static bool IsOf(string pattern, string key) => Regex.IsMatch(key, $"^({pattern})$");

    /// <param name="Part">The label, or a component beside it.</param>
    /// <param name="Keys">A pattern for the keys that it shows.</param>
    private sealed record Box(Component Part, string Keys);
}
