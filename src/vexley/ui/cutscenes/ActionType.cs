/// <summary>The kinds of step in a custom cutscene.</summary>
public enum ActionType
{
    CameraChange = 0,
    AnimationChange = 1,
    Move = 2,
    Message = 3,
    Wait = 4,
}
