/*
 * Builds the five panels of the parent gate on a given screen, each of them hidden, and hands them
 * to one ParentGateUi. A builder first puts the panel's own component in place, then makes buttons
 * whose presses call it, and stores in its fields the labels and widgets it works with. Labels
 * made with an empty text get their words from elsewhere. Last, a builder links its widgets for
 * moving the selection and names the one that is selected first.
 */
namespace Vexley.Content;

/// <summary>The five panels of the parent gate.</summary>
internal static class GatePanels
{
    /// <summary>
    /// Keys are 124 wide and stand 146 apart from centre to centre, which leaves 22 between them.
    /// The division panel places its keys by the pitch and the numbers panel gives its grid the 22,
    /// so both keypads match.
    /// </summary>
    private const float KeySize = 124;
    private const float KeyPitch = 146;

    private static readonly Lettering Figures = Lettering.Heading.Sized(92);

    public static SceneObject AddTo(SceneObject screen)
    {
        screen.Add<ParentGateUi>(gate =>
        {
            // The screen has to bring its Canvas along, because none is added here.
            gate.canvas = screen.Require<Canvas>();
            gate.parentGatePrivacyUi = AddPrivacy(NewPanel(screen, "Privacy", 1000, 900));
            gate.parentGateNumbersGateUi = AddNumbers(NewPanel(screen, "Numbers", 1100, 900));
            gate.parentGateDivisionGateUi = AddDivision(NewPanel(screen, "Division", 1100, 860));
            gate.parentGateAgeUi = AddAge(NewPanel(screen, "Age", 1340, 700));
            gate.parentGateAgeConfirmationUi = AddConfirmation(NewPanel(screen, "Confirmation", 1000, 520));
        });
        return screen;
    }

    private static SceneObject NewPanel(SceneObject screen, string name, float width, float height) =>
        screen.Box(name, Alignment.Centre, 0, -20, width, height).Hidden();

    /// <summary>The paper and its ribbon, with a title that code fills in.</summary>
    private static Label AddTitle(SceneObject panel) => panel.Picture(Art.Panel)
        .Box("Ribbon", Alignment.Top, 0, -14, 720, 130).Picture(Art.Ribbon).Cover("Title", 60, 16, 60, 38)
            .Writes("", Lettering.Sign.Sized(54));

    private static ParentGateAgeUi AddAge(SceneObject panel)
    {
        var age = panel.Add<ParentGateAgeUi>();
        age.titleText = AddTitle(panel);
        panel.Icon("Vexley", Art.Portrait("vexley"), Alignment.BottomLeft, 170, 150, 190);
        panel.Icon("Fennic", Art.Portrait("fennic"), Alignment.BottomRight, -170, 150, 190);

        // The lane is 940 wide, like the track below it: 1120 less 90 at either side. Anchors 0
        // and 1 in the lane thus match the ends of the track. Change one width and the other must
        // follow.
        var bubble = panel.Box("Lane", Alignment.Top, 0, -200, 940, 190).Box("Display", Alignment.Centre, 0, 0, 210, 0).Picture(Art.Card);
        var display = bubble.Add<ParentGateAgeDisplay>(shown =>
        {
            shown.anchorRange = new Vector2(0, 1);
            shown.ageText = bubble.Cover("Age", 10, 10, 10, 64).Writes("", Figures);
            shown.yearsText = bubble.Cover("Years", 16, 116, 16, 24).Writes("", Lettering.Body.Sized(34));
        });

        var row = panel.Box("Slider", Alignment.Centre, 0, -20, 1120, 110);
        var slider = row.Track(row.Planked().Cover("Track", 90, 30, 90, 38), _ => GameManager.AudioPlay("MenuSelect", volume: 0.4f));
        slider.Step = 0.01f;
        row.Cover("Keys", right: 110).ButtonHint("LocoSideways");
        // Needs the slider and the display made above. The curve is a straight line, so 0.25 stays
        // 0.25.
        age.slider = row.Add<ParentGateAgeSlider>(picker =>
            (picker.slider, picker.ageDisplay, picker.ageCurve) = (slider, display, Curve.Linear((0, 0), (1, 1))));

        age.selectButton = panel.Box("Select", Alignment.Bottom, 0, 140, 440, 100)
            .AsButton("MobileGATE_AGE_SELECT", age.OnSelectButtonPressed);
        age.selectButton.Object.ButtonHint("Submit");
        // The selection starts on the slider, so Submit on its row presses the button without a
        // move down to it. The button must be assigned by now, because the handler binds to it
        // here.
        EventTrigger.Of(row).On(UIEventType.Submit, age.selectButton.Press);
        UIKit.Chain(vertical: true, slider, age.selectButton);
        panel.HoldSelection(slider, cancel: null);
        return age;
    }

    private static ParentGateAgeConfirmationUi AddConfirmation(SceneObject panel)
    {
        var question = panel.Add<ParentGateAgeConfirmationUi>();
        question.titleText = AddTitle(panel);
        question.bodyText = panel.Cover("Body", 90, 100, 90, 190).Writes("", Lettering.Heading.Sized(64));
        (var yes, question.yesText) = panel.Box("Yes", Alignment.Bottom, -190, 124, 340, 100).AsPlainButton(question.OnYesButtonPressed);
        (var no, question.noText) = panel.Box("No", Alignment.Bottom, 190, 124, 340, 100).AsPlainButton(question.OnNoButtonPressed);
        UIKit.Chain(vertical: false, yes, no);
        // The selection starts on Yes, while cancelling counts as No.
        panel.HoldSelection(yes, no);
        return question;
    }

    private static ParentGate_DivisionGate_UI AddDivision(SceneObject panel)
    {
        var puzzle = panel.Add<ParentGate_DivisionGate_UI>();
        panel.AsPanel("MobileGATE_TITLE");
        panel.Box("Instructions", Alignment.Top, 0, -130, 900, 60).Says("MobileGATE_DIVISION_INSTRUCTIONS", Lettering.Body);

        var sum = panel.Box("Sum", Alignment.Top, 0, -250, 900, 140).Stacked(vertical: false, spacing: 10);
        puzzle.toDivideText = sum.Slot("To Divide", 200, 140).Writes("", Figures);
        sum.Slot("Over", 90, 140).Writes("÷", Figures);
        puzzle.divisorText = sum.Slot("Divisor", 90, 140).Writes("", Figures);
        sum.Slot("Equals", 100, 140).Writes("=", Figures);
        puzzle.currentNumberText = sum.Slot("Answer", 200, 140).Picture(Art.Card).Cover("Text", bottom: 8).Writes("", Figures);

        // Six columns are centred on 2.5, so column 0 lies at -365 and column 5 at 365. Row 0 is
        // at 10 and row 1 at -136.
        SceneObject Place(string name, int column, int row) =>
            panel.Box(name, Alignment.Centre, (column - 2.5f) * KeyPitch, 10 - row * KeyPitch, KeySize, KeySize);

        // The keys run from 1 to 9 and then 0, as 10 % 10 is 0; that last one has i = 9 and lands
        // in column 4 of row 1. ToArray builds them once, where an open query would add new keys
        // at each reading.
        var digits = Enumerable.Range(1, 10)
            .Select((number, i) =>
                AsKey(Place($"Digit {number % 10}", i % 5, i / 5), number % 10, () => puzzle.OnNumberPressed(number % 10)).Button)
            .ToArray();
        var erase = Place("Backspace", 5, 0).AsRoundButton(Art.Arrow, puzzle.OnBackSpacePressed, flipped: true);
        puzzle.submitButton = panel.Box("Submit", Alignment.Bottom, 200, 124, 340, 100).AsButton("PuzzleOK", puzzle.OnSubmitPressed);
        puzzle.closeButton = panel.Box("Close", Alignment.Bottom, -200, 124, 340, 100).AsButton("MobileGATE_SKIP", puzzle.OnClosePressed);
        // Rows are listed from left to right as they stand on the screen, so Close comes before
        // Submit. Backspace makes the top row one longer than the second.
        LinkRows([.. digits[..5], erase], digits[5..], [puzzle.closeButton, puzzle.submitButton]);
        panel.HoldSelection(digits[0], puzzle.closeButton);
        return puzzle;
    }

    private static ParentGateNumbersGateUi AddNumbers(SceneObject panel)
    {
        var puzzle = panel.Add<ParentGateNumbersGateUi>();
        panel.AsPanel("MobileGATE_TITLE");
        puzzle.instructionsText = panel.Box("Instructions", Alignment.Top, 0, -120, 900, 60).Writes("", Lettering.Body);
        puzzle.sequenceText = panel.Box("Sequence", Alignment.Top, 0, -190, 900, 70).Writes("", Lettering.Heading);
        puzzle.entryText = panel.Box("Entry", Alignment.Top, 0, -310, 380, 140).Picture(Art.Card).Cover("Text", bottom: 8)
            .Writes("", Figures);
        // Both marks share one spot beside the entry, so showing the two together would lay one
        // over the other.
        puzzle.success = panel.Icon("Success", Art.Star, Alignment.Top, 270, -310, 110).Hidden();
        puzzle.failure = panel.Icon("Failure", Art.Lock, Alignment.Top, 270, -310, 110).Hidden();

        // The height of 270 holds two rows of keys: one pitch of 146 and one key of 124.
        var keys = panel.Box("Keys", Alignment.Centre, 0, -90, 900, KeySize + KeyPitch).Cover("Grid");
        var layout = keys.Add<GridLayout>(cells => (cells.Columns, cells.Spacing) = (5, new Vector2(KeyPitch - KeySize)));
        var grid = keys.Add<ParentGateNumbersGateGrid>(fit =>
            (fit.gate, fit.gridLayoutGroup, fit.size) = (puzzle, layout, new Vector2Int(5, 2)));
        var digits = Enumerable.Range(1, 10).Select(number =>
        {
            var box = keys.Slot($"Digit {number % 10}", KeySize, KeySize);
            // The number is set before AsKey reads it for the face. A press goes to the key's own
            // component, which holds the grid, and the grid holds the gate.
            var key = box.Add<ParentGateNumberButton>(digit => (digit.grid, digit.number) = (grid, number % 10));
            (var button, key.text) = AsKey(box, key.number, key.OnPressed);
            return button;
        }).ToArray();

        puzzle.closeButton = panel.Box("Close", Alignment.Bottom, 0, 124, 340, 100).AsButton("MobileGATE_SKIP", puzzle.CloseButtonPressed);
        LinkRows(digits[..5], digits[5..], [puzzle.closeButton]);
        panel.HoldSelection(digits[0], puzzle.closeButton);
        return puzzle;
    }

    private static ParentGatePrivacyUi AddPrivacy(SceneObject panel)
    {
        var privacy = panel.Picture(Art.Panel).Stacked(vertical: true, spacing: 18).Add<ParentGatePrivacyUi>();
        privacy.logoImage = panel.Slot("Logo", 400, 180).Add<Image>(logo => logo.KeepsAspect = true);
        privacy.bodyText = panel.Slot("Body", 820, 190).Writes("", Lettering.Body);
        (var policy, privacy.privacyText) = panel.Slot("Privacy", 620, 100).AsPlainButton(privacy.OnPrivacyClick);
        (var terms, privacy.userAgreementText) = panel.Slot("Agreement", 620, 100).AsPlainButton(privacy.OnUserAggreementClick);
        (var play, privacy.buttonText) = panel.Slot("Play", 620, 100).AsPlainButton(privacy.OnButtonClick);
        privacy.privacyLayoutElement = policy.Object.Add<LayoutHint>();
        privacy.userAgreementLayoutElement = terms.Object.Add<LayoutHint>();
        privacy.buttonImage = play.Object.Box("Icon", Alignment.Right, -80, 4, 70, 70).Add<Image>(icon => icon.KeepsAspect = true);

        // A ring, so that either link can be reached when the other is left out.
        UIKit.Chain(vertical: true, policy, terms, play);
        panel.HoldSelection(play, cancel: null);
        return privacy;
    }

    private static (Button Button, Label Text) AsKey(SceneObject box, int digit, Action pressed)
    {
        // The button comes first, because it brings the Body/Icon child. The icon's image is
        // switched off but its object stays, to carry the digit.
        var button = box.AsRoundButton(Art.Round, pressed);
        var face = box.RequireChild("Body/Icon");
        face.Require<Image>().Enabled = false;
        return (button, face.Cover("Digit").Writes($"{digit}", Lettering.Sign.Sized(62)));
    }

    /// <summary>Left and right go round a row; up and down keep the column, or the side where a row is short.</summary>
    private static void LinkRows(params Widget[][] rows)
    {
        // No row may be empty, or the lookup in Across fails. Up from the first row leads to the
        // last, and down from the last to the first.
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, widget) in row.Index())
            {
                // Adding the length keeps the index from going negative: in a row of six, a step
                // of -1 from x = 0 gives 5. A lone widget leads back to itself.
                Widget Beside(int step) => row[(x + step + row.Length) % row.Length];
                // Between rows of three or more the column is kept, cut to the last: Backspace at
                // x = 5 goes down to x = 4, the key 0. Otherwise the position is scaled: in the
                // division panel, 8 at x = 2 goes to 2 * 2 / 5 = 0, Close, and 9 at x = 3 goes to
                // 1, Submit.
                Widget Across(Widget[] other) =>
                    other[other.Length > 2 && row.Length > 2 ? Math.Min(x, other.Length - 1) : x * other.Length / row.Length];

                widget.Navigation = Navigation.Explicit(
                    Beside(-1), Beside(1), Across(rows[(y + rows.Length - 1) % rows.Length]), Across(rows[(y + 1) % rows.Length]));
            }
        }
    }
}
