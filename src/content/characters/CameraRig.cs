namespace Vexley.Content;

/// <summary>A level's cameras and the target that they follow. Build it before the level manager wakes.</summary>
public static class CameraRig
{
    /// <summary>From the hero's feet to the camera in side view, which then shows about 20 by 11 metres at his depth.</summary>
    public static Vector3 SideOffset { get; } = new(0, 3.7f, -13);

    /// <summary>From the hero's feet to the camera indoors, which looks down into the room over its open front.</summary>
    public static Vector3 InteriorOffset { get; } = new(0, 9.5f, -9.5f);

    public static CameraTarget SideView()
    {
        var target = Build(SideOffset, pitch: 8, fieldOfView: 46, damping: new Vector3(0.35f, 0.7f, 0.5f));
        (target._forwardMaxZDistance, target._backwardMaxZDistance) = (6, 6);
        (target._minDistLeft, target._minDistRight, target._minDistUp, target._minDistDown) = (8, 8, 4, 2);
        return target;
    }

    public static CameraTarget Interior()
    {
        var target = Build(InteriorOffset, pitch: 42, fieldOfView: 44, damping: new Vector3(0.6f));
        (target._forwardMaxZDistance, target._backwardMaxZDistance) = (100, 100);
        (target._minDistLeft, target._minDistRight) = (6, 6);
        target._followVexleyAfterDeath = true;
        return target;
    }

    /// <summary>The shape of picture that levels are laid out for: on a wider screen a level shows as much across, and less height.</summary>
    public const float LevelAspect = 16f / 9;

    /// <summary>The camera that draws the scene, with its ears and the brain that virtual cameras drive.</summary>
    public static Camera AddMainCamera()
    {
        var main = new SceneObject("Main Camera");
        main.AddChild("Ears").Add<Ears>();
        main.Add<CameraBrain>();
        return main.Add<Camera>(camera => camera.CullingMask = ~LayerMask.Of(Layers.Overlay));
    }

    private static CameraTarget Build(Vector3 offset, float pitch, float fieldOfView, Vector3 damping)
    {
        var rotation = Quaternion.FromDegrees(pitch, 0, 0);
        var main = AddMainCamera();
        main.Transform.SetPose(offset, rotation);
        main.WidestAspect = LevelAspect;
        foreach (var (name, priority) in (ReadOnlySpan<(string, int)>)[("LevelCamera", 10), (LevelManager.SecondCameraName, 0)])
        {
            var view = new SceneObject(name);
            view.Transform.SetPose(offset, rotation);
            view.Add<VirtualCamera>(camera => (camera.Priority, camera.FieldOfView) = (priority, fieldOfView));
            view.Add<FollowBody>(body => (body.Offset, body.Damping) = (offset, damping));
        }

        return new SceneObject("CameraTarget").Add<CameraTarget>(target =>
        {
            target._scanForEndOfMap = true;
            target._huggedMinDistModifer = 0;
            target._cameraFreeMoveRadius = new Vector2(4, 3);
            target._maxDistanceFromVexleyModifier = new Vector2(0.85f, 0.5f);
            target._2PlayerMaxDistFromVexleyModifier = new Vector2(0.55f, 0.4f);
            target._dogOutOfCameraModifier = new Vector2(1.02f, 1.1f);
            (target._outOfCameraMaxTime, target._AI_dogMaxDistanceFromVexley) = (3, 16);
        });
    }
}
