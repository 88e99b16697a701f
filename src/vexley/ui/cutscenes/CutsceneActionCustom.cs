/// <summary>One step of a custom cutscene. Only the parameters of its own type are used.</summary>
public sealed class CutsceneActionCustom : Component
{
    public ActionType actionType;
    public CameraChangeParams cameraChangeParams = new();
    public AnimationChangeParams animationChangeParams = new();
    public MoveParams moveParams = new();
    public MessageParams messageParams = new();
    public WaitParams waitParams = new();
    /// <summary>
    /// Filled in by the manager on its first frame, before any step runs. The parameter classes
    /// reach the cameras, animators and message box through it.
    /// </summary>
    public CutsceneActionCustomManager managerParent = null!;
    /// <summary>
    /// The manager checks this in OnFrame to move on. Camera, animation and move steps set it at
    /// once; message and wait steps leave it to a component that they add. A new type must set it
    /// too, or the cutscene stands still.
    /// </summary>
    public bool complete;

    public void ExecuteAction()
    {
        switch (actionType)
        {
            case ActionType.CameraChange:
                cameraChangeParams.ExecuteAction(this);
                break;
            case ActionType.AnimationChange:
                animationChangeParams.ExecuteAction(this);
                break;
            case ActionType.Move:
                moveParams.ExecuteAction(this);
                break;
            case ActionType.Message:
                messageParams.ExecuteAction(this);
                break;
            case ActionType.Wait:
                waitParams.ExecuteAction(this);
                break;
        }
    }
}
