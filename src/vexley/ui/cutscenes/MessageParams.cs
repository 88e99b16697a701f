/// <summary>A cutscene step that shows a line, untranslated, until the first player presses "Submit".</summary>
public sealed class MessageParams
{
    public MessageCharacter character;
    public string text = "";

    public enum MessageCharacter
    {
        Vexley = 0,
        Fennic = 1,
    }

    /// <summary>
    /// The component sits on the step's own object and does the waiting, so complete stays false
    /// until the player answers.
    /// </summary>
    public void ExecuteAction(CutsceneActionCustom step) => step.Object.Add<MessageParamsComponent>().Init(step, text, character);

    /// <summary>Shows the line and waits.</summary>
    public sealed class MessageParamsComponent : Component
    {
        private CutsceneActionCustom parent = null!;
        /// <summary>
        /// True from Init until the press is taken, so that OnFrame neither acts before the parent
        /// is known nor takes a second press.
        /// </summary>
        private bool active;

        public void Init(CutsceneActionCustom step, string text, MessageCharacter character)
        {
            parent = step;
            var manager = step.managerParent;
            manager.messageParent.SetActive(true);
            manager.messageText.Require<Label>().Text = text;
            manager.messageVexleyIcon.SetActive(character == MessageCharacter.Vexley);
            manager.messageFennicIcon.SetActive(character == MessageCharacter.Fennic);
            active = true;
        }

        protected override void OnFrame()
        {
            if (!active || !InputManager.GetButtonDown(0, "Submit"))
            {
                return;
            }

            // When another message follows, the box stays open and that step's Init refills it, so
            // it does not blink between two lines.
            if (!parent.managerParent.CheckNextActionType(ActionType.Message))
            {
                parent.managerParent.messageParent.SetActive(false);
            }

            active = false;
            // The manager sees this in its own OnFrame and goes on. The component then removes
            // itself, as its work is over.
            parent.complete = true;
            Destroy();
        }
    }
}
