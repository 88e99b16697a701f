namespace Vexley.Content;

/// <summary>Has a run laid out from its kept seeds as its scene starts, once there is ground to look for.</summary>
[RunOrder(50)]
public sealed class RunLayout : Component
{
    protected override void OnCreate()
    {
        var manager = Require<SurfingLevelManager>();
        manager.EditorGenerate(SurfingSpawnInfo.Type.CheckPoint);
        manager.EditorGenerate(SurfingSpawnInfo.Type.Obstacle);
        manager.EditorGenerate(SurfingSpawnInfo.Type.Puzzle);
        manager.EditorGenerate(SurfingSpawnInfo.Type.Gift);
        foreach (var checkpoint in manager._checkPointsParent.Transform.Children)
        {
            var flags = checkpoint.Object.AddProp(RunMarkers.Checkpoint, Vector3.Zero);
            flags.AddTrigger("Bell", Vector3.Up * 4, new Vector3(4 * Track.HalfWidth, 10, 1), Layers.Area).triggerEnterAction = Ring;
        }
    }

    private static void Ring(Collider rider) => AudioManager.AudioPlay(Sfx.Checkpoint, AudioManager.Group.General);
}
