/// <summary>A cutscene step that blends to one of a character's cameras, or to any other.</summary>
public sealed class CameraChangeParams
{
    public CameraCharacter character;
    public CameraType cameraType;
    public VirtualCamera? externalCamera;
    public CameraBlend blendType;

    public enum CameraCharacter
    {
        Vexley = 0,
        Fennic = 1,
    }

    public enum CameraType
    {
        Halfbody = 0,
        Fullbody = 1,
    }

    public void ExecuteAction(CutsceneActionCustom step)
    {
        var (manager, brain) = (step.managerParent, CutsceneActionCustomManager.Brain);
        // Indexed by cameraType, so each list holds the half-body camera at 0 and the full-body
        // one at 1. An existing externalCamera takes precedence.
        var cameras = character == CameraCharacter.Vexley ? manager.cameraChangeVexleyCameras : manager.cameraChangeFennicCameras;
        // Set before the priority changes, so the switch uses it. An active camera at 10 puts the
        // new one at 15.
        brain.DefaultBlend = blendType;
        (externalCamera.OrNull() ?? cameras[(int)cameraType]).Priority = (brain.ActiveCamera?.Priority ?? 0) + 5;
        step.complete = true;
    }
}
