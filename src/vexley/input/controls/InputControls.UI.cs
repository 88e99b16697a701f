public sealed partial class InputControls
{
    /// <summary>Hears every action of the "UI" map.</summary>
    public interface IUIActions
    {
        /// <summary>
        /// AddCallbacks hooks one method to Started, Performed and Canceled alike, so a single
        /// press and release can call it more than once, and an implementation has to tell the
        /// phases apart itself.
        /// </summary>
        void OnPause(InputAction action);

        void OnPuzzleAccess(InputAction action);

        void OnZoneChangeRight(InputAction action);

        void OnZoneChangeLeft(InputAction action);

        void OnTrackedDeviceOrientation(InputAction action);

        void OnTrackedDevicePosition(InputAction action);

        void OnRightClick(InputAction action);

        void OnMiddleClick(InputAction action);

        void OnScrollWheel(InputAction action);

        void OnClick(InputAction action);

        void OnPoint(InputAction action);

        void OnCancel(InputAction action);

        void OnSubmit(InputAction action);

        void OnNavigate(InputAction action);

        void OnNavigateMirror(InputAction action);

        void OnShowPuzzlePieces(InputAction action);
    }

    /// <summary>Menus and pointers.</summary>
    public sealed class UIActions(ActionMap source) : MapActions<IUIActions>(source)
    {
        /// <summary>
        /// The initialisers run while UIActions is built, and Find throws for a name the map lacks,
        /// so a mismatch stops the InputControls constructor. As nameof supplies the name, renaming
        /// a property means renaming the action in the JSON too.
        /// </summary>
        public InputAction Pause { get; } = Find(source, nameof(Pause));

        public InputAction PuzzleAccess { get; } = Find(source, nameof(PuzzleAccess));

        public InputAction ZoneChangeRight { get; } = Find(source, nameof(ZoneChangeRight));

        public InputAction ZoneChangeLeft { get; } = Find(source, nameof(ZoneChangeLeft));

        public InputAction TrackedDeviceOrientation { get; } = Find(source, nameof(TrackedDeviceOrientation));

        public InputAction TrackedDevicePosition { get; } = Find(source, nameof(TrackedDevicePosition));

        public InputAction RightClick { get; } = Find(source, nameof(RightClick));

        public InputAction MiddleClick { get; } = Find(source, nameof(MiddleClick));

        public InputAction ScrollWheel { get; } = Find(source, nameof(ScrollWheel));

        public InputAction Click { get; } = Find(source, nameof(Click));

        public InputAction Point { get; } = Find(source, nameof(Point));

        public InputAction Cancel { get; } = Find(source, nameof(Cancel));

        public InputAction Submit { get; } = Find(source, nameof(Submit));

        public InputAction Navigate { get; } = Find(source, nameof(Navigate));

        public InputAction NavigateMirror { get; } = Find(source, nameof(NavigateMirror));

        public InputAction ShowPuzzlePieces { get; } = Find(source, nameof(ShowPuzzlePieces));

        /// <summary>
        /// AddCallbacks zips this array with the map's actions by position. The delegates share one
        /// type, so the compiler cannot catch a wrong order: swapping Cancel and Submit here would
        /// send each action to the other's method. Zip stops at the shorter side, so dropping the
        /// last entry would leave its action unheard without an error. Unhooking builds the array
        /// afresh and works because delegates of the same listener and method compare equal.
        /// </summary>
        protected override Action<InputAction>[] MethodsOf(IUIActions listener) =>
        [
            listener.OnPause, listener.OnPuzzleAccess, listener.OnZoneChangeRight, listener.OnZoneChangeLeft,
            listener.OnTrackedDeviceOrientation, listener.OnTrackedDevicePosition, listener.OnRightClick, listener.OnMiddleClick,
            listener.OnScrollWheel, listener.OnClick, listener.OnPoint, listener.OnCancel, listener.OnSubmit, listener.OnNavigate,
            listener.OnNavigateMirror, listener.OnShowPuzzlePieces,
        ];
    }
}
