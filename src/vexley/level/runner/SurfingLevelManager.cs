/// <summary>The manager of a run: it knows the checkpoints, ends the level, and can lay out everything along the track.</summary>
public partial class SurfingLevelManager : MonoSingleton<SurfingLevelManager>
{
    internal float _levelCompleteDistanceFromEnd;

    /// <summary>Seconds between crossing the line and the results.</summary>
    internal float _levelCompleteTriggerDelay;
    internal Template? _surfingVexleyPrefab;
    internal SceneObject _checkPointsParent = null!;

    /// <summary>Zero until it has been worked out.</summary>
    internal float _levelEndSPos;

    private readonly List<SurfingSpawnInfo> _checkPoints = [];
    private SurfingVexley? __surfingVexley;
    private MySplineController? __playerArcwayController;
    private bool _levelCompleteCalled;

    private SurfingVexley Hero =>
        __surfingVexley ??= Scenes.Find<SurfingVexley>() ?? _surfingVexleyPrefab!.Spawn().GetInChildren<SurfingVexley>()!;

    private MySplineController Path => __playerArcwayController ??= Hero.PlayerArcwayController;

    /// <summary>The last checkpoint passed since <paramref name="prevCPIdx"/>, or that index again when there is none.</summary>
    public int CheckForCheckPoint(float playerSPos, int prevCPIdx, out float checkPointSPos)
    {
        var index = prevCPIdx;
        checkPointSPos = 0;
        while (index + 1 < _checkPoints.Count && playerSPos >= _checkPoints[index + 1].sPos)
        {
            index++;
            checkPointSPos = _checkPoints[index].sPos;
        }

        return index;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        PrepareLevelEnd();
        _checkPoints.Clear();
        _checkPointsParent.Collect(_checkPoints);
    }

    protected override void OnFrame()
    {
        if (!_levelCompleteCalled && Path.Position >= _levelEndSPos)
        {
            _levelCompleteCalled = true;
            GameManager.Instance.ReplaceSceneLevelCompleteWithDelay(_levelCompleteTriggerDelay);
        }
    }

    private void PrepareLevelEnd()
    {
        if (_levelEndSPos == 0)
        {
            _levelEndSPos = 1 - ShareOf(_levelCompleteDistanceFromEnd);
        }
    }

    private float ShareOf(float metres) => metres / Path.Length;
}
