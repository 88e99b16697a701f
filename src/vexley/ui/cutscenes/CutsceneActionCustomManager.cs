/// <summary>A cutscene made of its object's children, each a <see cref="CutsceneActionCustom"/>. It runs once, by itself.</summary>
public sealed class CutsceneActionCustomManager : Component
{
    /// <summary>
    /// Index of the running step among the direct children, so their order in the scene is the
    /// order of play.
    /// </summary>
    public int currentAction;
    public SceneObject messageParent = null!;
    public SceneObject messageText = null!;
    public SceneObject messageVexleyIcon = null!;
    public SceneObject messageFennicIcon = null!;

    /// <summary>By <see cref="CameraChangeParams.CameraType"/>.</summary>
    public List<VirtualCamera> cameraChangeVexleyCameras = [];

    public List<VirtualCamera> cameraChangeFennicCameras = [];
    public CameraBlendTable? customBlends;
    public Animator animatorVexley = null!;
    public Animator animatorFennic = null!;

    private CutsceneActionCustom? _currentCustomAction;
    private bool _finished;

    public bool IsFinished => _finished;

    public static CameraBrain Brain => Camera.Main!.Require<CameraBrain>();

    /// <summary>
    /// Starts the current step, or finishes when there is none left: with three children, index 3
    /// ends the cutscene, and an object without children ends it on the first frame.
    /// </summary>
    public void ExecuteAction()
    {
        _finished = currentAction >= Transform.ChildCount;
        if (_finished)
        {
            return;
        }

        _currentCustomAction = StepAt(currentAction);
        _currentCustomAction.ExecuteAction();
    }

    /// <summary>
    /// Looks ahead without starting anything, and is false on the last step. A message uses it to
    /// decide whether to leave the box open.
    /// </summary>
    public bool CheckNextActionType(ActionType type) =>
        currentAction + 1 < Transform.ChildCount && StepAt(currentAction + 1).actionType == type;

    protected override void OnFirstFrame()
    {
        if (customBlends is not null)
        {
            Brain.CustomBlends = customBlends;
        }

        // Must be done before ExecuteAction, since the steps reach back through managerParent.
        foreach (var step in Object.GetAllInChildren<CutsceneActionCustom>())
        {
            step.managerParent = this;
        }

        ExecuteAction();
    }

    protected override void OnFrame()
    {
        if (_currentCustomAction is not { complete: true } || _finished)
        {
            return;
        }

        // The finished step is switched off but stays a child, so the indices of the others do not
        // shift. At most one step is passed in a frame.
        _currentCustomAction.Object.SetActive(false);
        currentAction++;
        ExecuteAction();
    }

    private CutsceneActionCustom StepAt(int index) => Transform.Child(index).Object.Require<CutsceneActionCustom>();
}
