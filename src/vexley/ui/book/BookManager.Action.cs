public partial class BookManager
{
    /// <summary>One step of a chapter: what appears, how the book moves, which camera watches, and how long it all takes.</summary>
    public sealed class Action
    {
        /// <summary>Seconds for each character of a text that is being skipped, and so should stay hidden.</summary>
        private const float StandstillSpeed = 100;

        public string name = "";
        public SceneObject[] enableSceneObjects = [];
        public SceneObject[] disableSceneObjects = [];
        public Time time = new(0);
        public Book book = new(BookState.OpenMiddle);
        public Camera? camera;
        public Animation? animation;

        public void Init() => SetActive(enableSceneObjects, false);

        public IEnumerator<Wait> DoAction(BookManager manager)
        {
            var seconds = time.minTime;
            if (!manager.isTurnPageBack)
            {
                seconds = MathF.Max(seconds, Stage(manager));
            }

            if (MoveBook(manager) && !book.dontWait)
            {
                seconds = MathF.Max(seconds, book.transition);
            }

            manager.VOReset();
            var text = time.waitUntilFinishVO ? Narrate(manager) : null;
            var end = Clock.Time + seconds;
            yield return Wait.Until(() =>
                manager.isTurnPage || (!manager.VOIsPlaying() && Clock.Time >= end && text is not { IsTeletyping: true }));
        }

        /// <returns>The seconds that its animation must be waited for.</returns>
        private float Stage(BookManager manager)
        {
            SetActive(enableSceneObjects, true);
            manager._page._enabledObjects.AddRange(enableSceneObjects);
            SetActive(disableSceneObjects, false);
            manager._page._disabledObjects.AddRange(disableSceneObjects);
            if (camera is not null)
            {
                camera.camera.Priority = manager.CameraPriority;
                manager.CameraMain.DefaultBlend = camera.transition;
            }

            if (animation is null || !manager.animations.TryGetValue(animation.name, out var clip))
            {
                return 0;
            }

            manager.animator!.CrossFade(animation.name, animation.transition);
            return animation.dontWait ? 0 : clip.Length;
        }

        /// <returns>Whether the page changed.</returns>
        private bool MoveBook(BookManager manager)
        {
            var changesState = book.state != manager.bookState && !manager.isTurnPageBack;
            if (changesState)
            {
                manager.BookChange(book.transition);
                manager.bookState = book.state;
                manager.book.SetState(book.state, book.transition, manager.OnBookStateChanged);
            }

            if (book.turnFordware)
            {
                if (manager.isTurnPageBack)
                {
                    manager.book.TurnBackward(book.transition, manager.OnBookStateChangedBackward);
                }
                else
                {
                    manager.book.TurnForward(book.transition, manager.OnBookStateChanged);
                }

                manager.BookChange(book.transition);
            }

            if (book.turnBackward)
            {
                manager.BookChange(book.transition);
                manager.book.TurnBackward(book.transition, manager.OnBookStateChanged);
            }

            return changesState || book.turnFordware || book.turnBackward;
        }

        /// <summary>Speaks the step's texts up to the first that types itself, and returns that one.</summary>
        private TeletypingText? Narrate(BookManager manager)
        {
            foreach (var shown in enableSceneObjects)
            {
                if (shown.GetInChildren<TongueAutoText>(includeInactive: true) is { } localised)
                {
                    manager.PlayVO(localised.TextCode);
                }

                if (shown.GetInChildren<TeletypingText>(includeInactive: true) is not { } text)
                {
                    continue;
                }

                text.Restart();
                if (manager.isTurnPage)
                {
                    text.textReadSpeed = StandstillSpeed;
                }

                manager._currentTeletyping = manager.isTurnPage ? null : text;
                return text;
            }

            return null;
        }

        /// <param name="waitUntilFinishVO">Speaks and types the texts that the step shows, and waits for them.</param>
        public sealed record Time(float minTime, bool waitUntilFinishVO = false);

        /// <param name="transition">Seconds for a change of state or a turn.</param>
        /// <param name="turnFordware">Turns a page forward; in a chapter, the player is waited for first.</param>
        public sealed record Book(
            BookState state, float transition = 0, bool turnFordware = false, bool turnBackward = false, bool dontWait = false);

        public sealed record Camera(VirtualCamera camera, CameraBlend transition);

        /// <param name="name">A clip, and its state, of the animator beside the manager.</param>
        /// <param name="transition">The cross-fade, as a share of the state being left.</param>
        public sealed record Animation(string name, float transition = 0, bool dontWait = false);
    }
}
