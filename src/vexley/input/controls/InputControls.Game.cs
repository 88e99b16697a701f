public sealed partial class InputControls
{
    /// <summary>Hears every action of the "Game" map.</summary>
    public interface IGameActions
    {
        /// <summary>
        /// Each method is named On plus the name of its action, so Loco pairs with OnLoco; the
        /// pairing is kept by hand in MethodsOf.
        /// </summary>
        void OnLoco(InputAction action);

        void OnJump(InputAction action);

        void OnPush(InputAction action);

        void OnSprint(InputAction action);

        void OnSwitchVexley(InputAction action);

        void OnSwitchFennic(InputAction action);

        void OnWhistle(InputAction action);

        void OnLasso(InputAction action);

        void OnSnowBall(InputAction action);

        void OnJetpack(InputAction action);

        void OnHide(InputAction action);

        void OnUse(InputAction action);

        void OnJoin(InputAction action);

        void OnCamera(InputAction action);
    }

    /// <summary>Moving the hero and the dog.</summary>
    public sealed class GameActions(ActionMap source) : MapActions<IGameActions>(source)
    {
        /// <summary>
        /// Found once, when the wrapper is constructed, and kept in a property without a setter. A
        /// wrapper therefore stays tied to the map it was given, and another copy of the controls
        /// needs its own wrapper.
        /// </summary>
        public InputAction Loco { get; } = Find(source, nameof(Loco));

        public InputAction Jump { get; } = Find(source, nameof(Jump));

        public InputAction Push { get; } = Find(source, nameof(Push));

        public InputAction Sprint { get; } = Find(source, nameof(Sprint));

        public InputAction SwitchVexley { get; } = Find(source, nameof(SwitchVexley));

        public InputAction SwitchFennic { get; } = Find(source, nameof(SwitchFennic));

        public InputAction Whistle { get; } = Find(source, nameof(Whistle));

        public InputAction Lasso { get; } = Find(source, nameof(Lasso));

        public InputAction SnowBall { get; } = Find(source, nameof(SnowBall));

        public InputAction Jetpack { get; } = Find(source, nameof(Jetpack));

        public InputAction Hide { get; } = Find(source, nameof(Hide));

        public InputAction Use { get; } = Find(source, nameof(Use));

        public InputAction Join { get; } = Find(source, nameof(Join));

        /// <summary>
        /// The names are matched as text, so this spelling has to agree with the action in the map;
        /// a mismatch shows up only at run time.
        /// </summary>
        public InputAction Camera { get; } = Find(source, nameof(Camera));

        /// <summary>
        /// The entries follow the order of the properties above, from Loco to Camera. Keep the two
        /// in step when inserting an action: all the methods have the same signature, so the
        /// compiler cannot tell a swapped pair.
        /// </summary>
        protected override Action<InputAction>[] MethodsOf(IGameActions listener) =>
        [
            listener.OnLoco, listener.OnJump, listener.OnPush, listener.OnSprint, listener.OnSwitchVexley,
            listener.OnSwitchFennic, listener.OnWhistle, listener.OnLasso, listener.OnSnowBall, listener.OnJetpack,
            listener.OnHide, listener.OnUse, listener.OnJoin, listener.OnCamera,
        ];
    }
}
