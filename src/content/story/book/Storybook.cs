/*
 * Turns chapters into scenes by filling a BookManager with pages and an ordered list of steps for
 * it to play. The constructor sets up camera, manager, buttons and book, and queues the cover, the
 * hop and the opening. Tell then adds a spread for each page of a chapter, and DiveIn or Shut must
 * come last, since both append the endpapers and the closing steps. The manager's page list and
 * _standing carry over from one Tell to the next, which lets BuildComplete string all the chapters
 * into one book.
 */
using Step = BookManager.Action;

namespace Vexley.Content;

/// <summary>Builds the storybook's scenes: one for each chapter, and one that holds them all for browsing.</summary>
public sealed class Storybook
{
    public const string CompleteScene = "BookComplete";

    private const float OpeningSeconds = 1.7f;
    private const float TurnSeconds = 1.2f;

    private readonly BookManager _manager;
    private readonly PagedBook _book = ReadingTable.Build();
    private readonly VirtualCamera _reading = View("Reading", new(0, 1.25f, 0), pitch: 30, distance: 20, squareField: 32.5f, wideField: 27);

    /// <summary>What the page before put up, for the next to take down.</summary>
    private SceneObject[] _standing = [];

    /// <summary>
    /// The field initialisers have already built the book and the reading camera by now. The
    /// manager must be made before AddButtons, which wires its methods to the buttons. Browsing
    /// marks the book as completed and leaves the time scale alone.
    /// </summary>
    private Storybook(bool browsing)
    {
        var camera = CameraRig.AddMainCamera();
        _manager = new SceneObject("Book Manager").Add<BookManager>(manager =>
        {
            (manager.CameraMain, manager.book, manager.music) = (camera.Require<CameraBrain>(), _book, Tunes.Storybook);
            (manager.bookOpenSound, manager.bookCloseSound, manager.pageTurnSound) = (Sfx.BookOpen, Sfx.BookClose, Sfx.PageTurn);
            (manager.isBookCompleted, manager.changeTimeScale) = (browsing, !browsing);
        });
        AddButtons();

        // The Hop clip moves a child called "Book" of the object that holds the Animator, so the
        // book has to hang under the manager and keep that name.
        _book.Transform.SetParent(_manager.Transform);
        _manager.Object.Add<Animator>(animator => animator.Controller = Hopping);
        Add(new Step { name = "Cover", time = new(0.8f), book = new(BookState.ClosedFront), camera = new(ShutView(side: 1), default) });
        Add(new Step { name = "Hop", book = new(BookState.ClosedFront), animation = new("Hop") });
        var opening = CameraBlend.Ease(OpeningSeconds);
        Add(new Step { name = "Open", book = new(BookState.OpenMiddle, OpeningSeconds), camera = new(_reading, opening) });
    }

    /// <summary>The book can hardly wait to be read.</summary>
    private static AnimatorController Hopping => field ??= AnimatorController.Of(
        AnimationClip.Hold("Lie", Pose.Rest),
        new AnimationClip("Hop", 0.6f)
            .Key(0, Pose.Rest)
            .Key(0.15f, Pose.Rest.Move("Book", y: 0.35f).Turn("Book", y: -3, z: 3))
            .Key(0.3f, Pose.Rest)
            .Key(0.42f, Pose.Rest.Move("Book", y: 0.14f).Turn("Book", y: 2))
            .Key(0.55f, Pose.Rest)
            .Key(0.6f, Pose.Rest));

    public static void Register(Catalog catalog)
    {
        foreach (var chapter in Chapters.All)
        {
            // Registers a function, so a chapter's scene is built when the catalogue calls for it
            // and not here.
            catalog.AddScene(LevelTable.ChapterScene(chapter.Number), () => BuildChapter(chapter));
        }

        catalog.AddScene(CompleteScene, BuildComplete);
    }

    private static void BuildChapter(Chapter chapter)
    {
        var book = new Storybook(browsing: false);
        book.Tell(chapter, secondsOnPage: 0.5f);
        if (chapter.ShutsTheBook)
        {
            book.Shut();
        }
        else
        {
            book.DiveIn();
        }

        PauseMenu.Build();
    }

    private static void BuildComplete()
    {
        var book = new Storybook(browsing: true);
        foreach (var chapter in Chapters.All)
        {
            book.Tell(chapter, secondsOnPage: 16);
        }

        // The upper bound counts a spread for each story page and one more for the endpapers that
        // Shut adds: ten story pages would give (1, 11).
        book._manager._browseBounds = (1, Chapters.All.Sum(chapter => chapter.Pages.Length) + 1);
        book.Shut();
    }

    /// <summary>A camera that looks down on a point, with its field of view on a 4:3 screen and on a wide one.</summary>
    private static VirtualCamera View(string name, Vector3 point, float pitch, float distance, float squareField, float wideField)
    {
        var (view, rotation) = (new SceneObject(name + " View"), Quaternion.FromDegrees(pitch, 0, 0));
        // Steps back from the point along the line of sight. The reading view, with pitch 30 and
        // distance 20, ends up at a height of 1.25 + 20 * 0.5 = 11.25.
        view.Transform.SetPose(point + rotation * Vector3.Back * distance, rotation);
        var camera = view.Add<VirtualCamera>(added => (added.Priority, added.FieldOfView) = (0, squareField));
        view.Add<BookVCamAdjuster>(adjuster =>
        {
            (adjuster._vcam, adjuster._wideAspectCamInfo) = (camera, new BookVCamInfo(wideField, view.Transform.Position));
            (adjuster._aspectRatioLerpStart, adjuster._aspectRatioLerpEnd) = (4f / 3, 1.65f);
        });
        return camera;
    }

    /// <summary>
    /// A shut book lies to one side of the spine at x = 0: to the right on its front, to the left
    /// on its back. The view is centred about half a cover's width that way.
    /// </summary>
    private static VirtualCamera ShutView(int side) =>
        View(side > 0 ? "Front" : "Back", new Vector3(3.1f * side, 0.3f, -0.2f), pitch: 56, distance: 19, squareField: 28, wideField: 27);

    private void Add(Step step) => _manager.actions.Add(step);

    private void Tell(Chapter chapter, float secondsOnPage)
    {
        foreach (var (index, page) in chapter.Pages.Index())
        {
            // The first spread is reached by opening the book, so it needs no turn. In the
            // browsing book a later chapter finds the last one's picture still standing and does
            // turn.
            if (_standing.Length > 0)
            {
                Turn();
            }

            // Read before this spread's two pages are added, so spreads are numbered 1, 3, 5 and
            // so on. PopUp compares this number with the book's to know when to rise.
            var spread = new PopUpSpread(_book, pageNumber: _manager.pages.Count + 1);
            // Runs before Ground is read on the next line, because the page may choose its own
            // ground.
            page(spread);
            _manager.pages.AddRange(spread.Ground.Pages);

            var words = spread.AddWords($"PageBook{chapter.Number}_{index + 1}");
            SceneObject[] shown =
                index == 0 ? [spread.Picture, spread.AddHeading($"PageBook{chapter.Number}Title"), words] : [spread.Picture, words];
            var time = new Step.Time(secondsOnPage, waitUntilFinishVO: true);
            // The old pieces are disabled here, after the turn, and not before it. That leaves
            // their PopUps the 1.2 seconds of the turn in which to fold, which takes 0.28.
            Add(new Step { name = words.Name, enableSceneObjects = shown, disableSceneObjects = _standing, time = time });
            _standing = shown;
        }
    }

    private void Turn(Step.Camera? camera = null) =>
        Add(new Step { name = "Turn", book = new(BookState.OpenMiddle, TurnSeconds, turnFordware: true), camera = camera });

    /// <summary>Only a turn waits for the reader, so every story ends with one, on to the endpapers.</summary>
    private void TurnToEndpapers(Step.Camera? camera = null)
    {
        // Gives the last turn a spread to land on. No step disables the last picture; its PopUp
        // folds it once the book moves.
        _manager.pages.AddRange(PrintedGround.Endpaper.Pages);
        Turn(camera);
    }

    /// <summary>
    /// The camera takes 2 seconds against the turn's 1.2, so it is still closing in when the page
    /// has landed.
    /// </summary>
    private void DiveIn() =>
        TurnToEndpapers(new(View("Dive", new(0, 0, 0), pitch: 60, distance: 9, squareField: 30, wideField: 27), CameraBlend.Ease(2)));

    private void Shut()
    {
        TurnToEndpapers();
        // Book and camera share a time of 1.3 seconds, so they come to rest together.
        Add(new Step { name = "Shut", book = new(BookState.ClosedBack, 1.3f), camera = new(ShutView(side: -1), CameraBlend.Ease(1.3f)) });
    }

    private void AddButtons()
    {
        var (screen, manager) = (UIKit.NewScreen("Book Screen"), _manager);
        manager.m_fullscreenButton = HurriesWhileHeld(screen.FullScreenButton("Full Screen Button", manager.OnTapToContinue));
        manager.fastForwardText =
            screen.Box("Hint", Alignment.Bottom, 0, 38, 1100, 56).Says("MenuTapToSkip", Lettering.Sign.Sized(36)).Require<Label>();

        manager.m_previousButton = Arrow(screen.Box("Previous", Alignment.Left, 84, 40, 130, 130), manager.TurnPagePrevious, side: -1);
        manager.m_nextButton =
            HurriesWhileHeld(Arrow(screen.Box("Next", Alignment.Right, -84, 40, 130, 130), manager.TurnPageNext, side: 1));
        manager.m_nextButton.Object.Add<SubmitShortcut>();
        // Made before the back button, whose navigation needs the turner that this area returns.
        var pages = screen.Cover("Pages", 300, 300, 300, 300).Hidden();
        var turner = pages.HoldsStepsOf(manager.m_previousButton, manager.m_nextButton);
        // Added to the screen and not to the area it controls, and the condition looks the next
        // button up afresh at each check.
        screen.Add<ShownWhile>(shown => (shown.Target, shown.Condition) = (pages, () => manager.m_nextButton.Object.ActiveSelf));
        manager.m_nextButtonPressedColour = Colour.Hex(0xFF7A6A);

        var back = screen.Box("Back Button", Alignment.TopLeft, 90, -86, 116, 116);
        manager.m_backButton = back.AsRoundButton(Art.Arrow, back.Add<CancelForMainMenu>().BackToMainMenu, flipped: true).Shortcut();
        back.ButtonHint("Cancel");
        // Linked by hand in both directions: right or down leads from the back button to the
        // turner, and up leads back.
        manager.m_backButton.Navigation = Navigation.Explicit(right: turner, down: turner);
        turner.Navigation = Navigation.Explicit(up: manager.m_backButton);
    }

    private static Button Arrow(SceneObject box, Action pressed, int side) => box.AsRoundButton(Art.Arrow, pressed, flipped: side < 0);

    /// <summary>
    /// Holding speeds the book up from press to release, on top of whatever the button does when
    /// pressed. It returns the button so that it can wrap the call that makes one.
    /// </summary>
    private Button HurriesWhileHeld(Button button)
    {
        EventTrigger.Of(button.Object).On(UIEventType.PointerDown, _manager.HoldingToSpeedUp)
            .On(UIEventType.PointerUp, _manager.NotHoldingAnymore);
        return button;
    }
}
