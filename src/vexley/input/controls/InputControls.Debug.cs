public sealed partial class InputControls
{
    /// <summary>Hears every action of the "Debug" map.</summary>
    public interface IDebugActions
    {
        /// <summary>
        /// The methods have no default bodies, so adding one here obliges each implementing class
        /// to supply it.
        /// </summary>
        void OnDebugMenu(InputAction action);

        void OnDebugCurrentUserClosed(InputAction action);

        void OnDebugLaunchPS5Activity(InputAction action);

        void OnDebugCurrentUserChanged(InputAction action);

        void OnDebugGamepadDisconnected(InputAction action);
    }

    /// <summary>Shortcuts for development.</summary>
    public sealed class DebugActions(ActionMap source) : MapActions<IDebugActions>(source)
    {
        /// <summary>
        /// The lookup uses the property's own name, so renaming the property also changes which
        /// action is sought in the map.
        /// </summary>
        public InputAction DebugMenu { get; } = Find(source, nameof(DebugMenu));

        public InputAction DebugCurrentUserClosed { get; } = Find(source, nameof(DebugCurrentUserClosed));

        public InputAction DebugLaunchPS5Activity { get; } = Find(source, nameof(DebugLaunchPS5Activity));

        public InputAction DebugCurrentUserChanged { get; } = Find(source, nameof(DebugCurrentUserChanged));

        public InputAction DebugGamepadDisconnected { get; } = Find(source, nameof(DebugGamepadDisconnected));

        /// <summary>
        /// A new action needs a listener method, a property and an entry here. The compiler does
        /// not notice a missing entry; the base class would simply not receive that method.
        /// </summary>
        protected override Action<InputAction>[] MethodsOf(IDebugActions listener) =>
        [
            listener.OnDebugMenu, listener.OnDebugCurrentUserClosed, listener.OnDebugLaunchPS5Activity,
            listener.OnDebugCurrentUserChanged, listener.OnDebugGamepadDisconnected,
        ];
    }
}
