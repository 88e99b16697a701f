public sealed partial class InputControls
{
    /// <summary>Hears every action of the "UIMessage" map.</summary>
    public interface IUIMessageActions
    {
        void OnMessageSubmit(InputAction action);

        void OnMessageCancel(InputAction action);
    }

    /// <summary>Closing a message, by its button or by going back, which works while the other maps are off.</summary>
    public sealed class UIMessageActions(ActionMap source) : MapActions<IUIMessageActions>(source)
    {
        public InputAction MessageSubmit { get; } = Find(source, nameof(MessageSubmit));

        public InputAction MessageCancel { get; } = Find(source, nameof(MessageCancel));

        protected override Action<InputAction>[] MethodsOf(IUIMessageActions listener) =>
        [
            listener.OnMessageSubmit,
            listener.OnMessageCancel,
        ];
    }
}
