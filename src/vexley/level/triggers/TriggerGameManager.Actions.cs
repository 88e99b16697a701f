// What a trigger can do. Level data names these and passes them text.
public sealed partial class TriggerGameManager
{
    private const string InteriorExitState = "PortalOutSide_BlendTree";
    private const string ChimneyExitState = "ChimneyGoOutsideInterior";
    private const float ExitTransitionSeconds = 0.1f;
    /// <summary>
    /// Seconds from the start of the exit animation to the change of scene, so that the hero is
    /// seen leaving.
    /// </summary>
    private const float InteriorExitSeconds = 1;
    private const float ChimneyExitSeconds = 1.5f;

    /// <summary>
    /// Maps the name used in level data to its argument count and call. A method can be scripted
    /// only if it is listed here, and its count must cover each index that its lambda reads. The
    /// keys come from nameof, so renaming a method also changes the name that level data must use.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, (int Arguments, Action<TriggerGameManager, string[]> Run)> Actions =
        new Dictionary<string, (int, Action<TriggerGameManager, string[]>)>
        {
            [nameof(ReplaceScene)] = (1, (t, a) => t.ReplaceScene(a[0])),
            [nameof(ReplaceSceneSpawn)] = (2, (t, a) => t.ReplaceSceneSpawn(a[0], a[1])),
            [nameof(ReplaceSceneLevelComplete)] = (1, (t, a) => t.ReplaceSceneLevelComplete(a[0])),
            [nameof(ReplaceSceneLevelCompleteWithDelay)] = (2, (t, a) => t.ReplaceSceneLevelCompleteWithDelay(a[0], a[1])),
            [nameof(DisableTrigger)] = (1, (t, a) => t.DisableTrigger(a[0])),
            [nameof(EnableTrigger)] = (1, (t, a) => t.EnableTrigger(a[0])),
            [nameof(DisableAnimationEventReceiver)] = (1, (t, a) => t.DisableAnimationEventReceiver(a[0])),
            [nameof(EnableAnimationEventReceiver)] = (1, (t, a) => t.EnableAnimationEventReceiver(a[0])),
            [nameof(InstantiateGO)] = (0, (t, _) => t.InstantiateGO()),
            [nameof(InstantiateGOWait)] = (1, (t, a) => t.InstantiateGOWait(a[0])),
            [nameof(CameraOffset)] = (3, (t, a) => t.CameraOffset(a[0], a[1], a[2])),
            [nameof(Cinematic)] = (1, (t, a) => t.Cinematic(a[0])),
            [nameof(ShowMessageByName)] = (1, (t, a) => t.ShowMessageByName(a[0])),
            [nameof(ShowGuideByName)] = (1, (t, a) => t.ShowGuideByName(a[0])),
            [nameof(ShowTutoByName)] = (1, (t, a) => t.ShowTutoByName(a[0])),
            [nameof(CheckPointByName)] = (1, (t, a) => t.CheckPointByName(a[0])),
            [nameof(SpawnFennicAtLocationName)] = (1, (t, a) => t.SpawnFennicAtLocationName(a[0])),
            [nameof(EnableNoiseMeter)] = (0, (t, _) => t.EnableNoiseMeter()),
            [nameof(ReplaceSceneInteriorOut)] = (1, (t, a) => t.ReplaceSceneInteriorOut(a[0])),
            [nameof(ReplaceSceneSpawnInteriorOut)] = (2, (t, a) => t.ReplaceSceneSpawnInteriorOut(a[0], a[1])),
            [nameof(ReplaceSceneChimneyOut)] = (1, (t, a) => t.ReplaceSceneChimneyOut(a[0])),
            [nameof(ReplaceSceneSpawnChimneyOut)] = (2, (t, a) => t.ReplaceSceneSpawnChimneyOut(a[0], a[1])),
            [nameof(PauseSurfingVexley)] = (1, (t, a) => t.PauseSurfingVexley(a[0])),
            [nameof(ResumeSurfingVexley)] = (1, (t, a) => t.ResumeSurfingVexley(a[0])),
        };

    /// <summary>
    /// Both name and count must match: "CameraOffset" with two arguments is refused. Call relies on
    /// this before it indexes the table, which keeps the lambdas from reading past the end of the
    /// array.
    /// </summary>
    public static bool HasAction(string name, int arguments) => Actions.TryGetValue(name, out var action) && action.Arguments == arguments;

    public void ReplaceScene(string name) => GameManager.Instance.ReplaceScene(name);

    public void ReplaceSceneSpawn(string name, string spawnLocation) => GameManager.Instance.ReplaceSceneSpawn(name, spawnLocation);

    public void ReplaceSceneLevelComplete(string name) => GameManager.Instance.ReplaceSceneLevelComplete(name);

    /// <summary>
    /// A delay that cannot be parsed, such as the empty text passed on leaving, counts as 0.
    /// </summary>
    public void ReplaceSceneLevelCompleteWithDelay(string name, string delayString) =>
        GameManager.Instance.ReplaceSceneLevelCompleteWithDelay(name, Utils.TryParseFloatInvariant(delayString, out var delay) ? delay : 0);

    /// <summary>
    /// Waits for a running cinematic to end. The name is looked up only then, and an object that is
    /// missing at that time is ignored.
    /// </summary>
    public void DisableTrigger(string objectName) => AfterCinematic(() =>
    {
        if (Scenes.FindObject(objectName)?.Require<BoxCollider>() is { } box)
        {
            (box.Centre, box.Size) = (new Vector3(0, -100, 0), Vector3.Zero);
        }
    });

    public void EnableTrigger(string objectName) =>
        AfterCinematic(() => Scenes.FindObject(objectName)?.Require<BoxCollider>().Enabled = true);

    /// <summary>
    /// Acts at once, even during a cinematic. A missing object throws here, unlike in
    /// DisableTrigger and EnableTrigger.
    /// </summary>
    public void DisableAnimationEventReceiver(string objectName) => ReceiverOn(objectName).Enabled = false;

    public void EnableAnimationEventReceiver(string objectName) => ReceiverOn(objectName).Enabled = true;

    public void InstantiateGO() => AfterCinematic(CloneChildren);

    /// <summary>
    /// Waits only for the given seconds, and not for a cinematic to end as InstantiateGO does.
    /// </summary>
    public void InstantiateGOWait(string seconds) => Later(Wait.Seconds(Utils.ParseFloatInvariant(seconds)), CloneChildren);

    /// <summary>An empty <paramref name="x"/>, as on leaving, hands the view back to the main camera.</summary>
    public void CameraOffset(string x, string y, string z)
    {
        // Levels without a second camera, or whose second camera has no FollowBody, ignore the
        // action.
        if (LevelManager.GetCamera2().OrNull() is not { } camera || camera.Get<FollowBody>() is not { } body)
        {
            return;
        }

        // The blend is set before the priority, so that the switch it causes is eased over 2
        // seconds.
        LevelManager.GetCameraBrain()!.DefaultBlend = CameraBlend.Ease(2);
        camera.Priority = x == "" ? 0 : 11;
        // On leaving, y and z are empty as well, so nothing is parsed. The old offset stays while
        // the view blends away, which avoids a jump.
        if (x != "")
        {
            body.Offset = new Vector3(Utils.ParseFloatInvariant(x), Utils.ParseFloatInvariant(y), Utils.ParseFloatInvariant(z));
        }
    }

    /// <summary>
    /// The argument is ignored, but the table still demands one. The CinematicManager must be on
    /// the same object as the trigger.
    /// </summary>
    public void Cinematic(string _) => Require<CinematicManager>().StartActions();

    public void ShowMessageByName(string id) => GameManager.Instance.ShowMessage(id, "MessageSubmit", true, null, null);

    public void ShowGuideByName(string id) => GameManager.Instance.ShowGuide(id);

    /// <summary>
    /// Also passes on whether this trigger acts on leaving.
    /// </summary>
    public void ShowTutoByName(string id) => GameManager.Instance.ShowTuto(id, Require<TriggerGameManager>().exit);

    /// <summary>
    /// The name must be that of a registered spawn location; CheckPoint writes its own into the
    /// trigger on its first frame. The object must carry a CheckPoint, which then plays the bell's
    /// effects and switches its collider off.
    /// </summary>
    public void CheckPointByName(string name)
    {
        CollectablesManager.CheckPoint();
        LevelManager.SetSpawnLocationName(name);
        Require<CheckPoint>().OnCheckPoint();
    }

    public void SpawnFennicAtLocationName(string name) => LevelManager.SpawnFennic(name);

    public void EnableNoiseMeter()
    {
        // The noise music is the third track, so a level with fewer than three keeps its current
        // music. The noise manager is switched on either way.
        if (LevelManager.Musics.Count > 2)
        {
            MusicManager.Play(LevelManager.Musics[2], 1.5f);
        }

        NoiseManager.Instance.Enabled = true;
    }

    public void ReplaceSceneInteriorOut(string name)
    {
        // The scene changes only if the exit animation could start, so a hero who is not alive
        // does not leave the level. The other exits below follow the same rule.
        if (TryExit(InteriorExitState, InteriorOutDirection()))
        {
            GameManager.Instance.ReplaceSceneDelay(name, InteriorExitSeconds);
        }
    }

    public void ReplaceSceneSpawnInteriorOut(string name, string spawnLocation)
    {
        if (TryExit(InteriorExitState, InteriorOutDirection()))
        {
            GameManager.Instance.ReplaceSceneSpawnDelay(name, spawnLocation, InteriorExitSeconds);
        }
    }

    public void ReplaceSceneChimneyOut(string name)
    {
        if (TryExit(ChimneyExitState, ChimneyOutDirection()))
        {
            GameManager.Instance.ReplaceSceneDelay(name, ChimneyExitSeconds);
        }
    }

    public void ReplaceSceneSpawnChimneyOut(string name, string spawnLocation)
    {
        if (TryExit(ChimneyExitState, ChimneyOutDirection()))
        {
            GameManager.Instance.ReplaceSceneSpawnDelay(name, spawnLocation, ChimneyExitSeconds);
        }
    }

    /// <summary>
    /// Only sends the request; slowing down is left to the listeners of the event. The text is read
    /// as seconds, independent of the player's culture.
    /// </summary>
    public void PauseSurfingVexley(string duration) =>
        EventManager.Emit("PauseSurfingVexley", new PauseSurfingEvent { duration = Utils.ParseFloatInvariant(duration) });

    public void ResumeSurfingVexley(string duration) =>
        EventManager.Emit("ResumeSurfingVexley", new ResumeSurfingEvent { duration = Utils.ParseFloatInvariant(duration) });

    public void PlayVexleyExitState(string animationName, Vector3 direction, float transitionTime) =>
        LevelManager.VexleyBehaviour!.PlayExitState(animationName, direction, transitionTime, 1, true);

    /// <summary>Away from the middle of the picture, and towards the door's depth.</summary>
    public Vector3 InteriorOutDirection()
    {
        var hero = LevelManager.VexleyBehaviour!.GetPosition();
        // A hero exactly level with the camera goes left.
        var side = hero.X > Camera.Main!.Transform.Position.X ? Vector3.Right : Vector3.Left;
        // The unit vector's z runs from -1 to 1 and is doubled, so depth outweighs the sideways
        // step. With the door straight ahead and the hero on the right, (1, 0, 2) becomes about
        // (0.45, 0, 0.89).
        return (side + Vector3.Forward * 2 * (Transform.Position - hero).Unit().Z).Unit();
    }

    public Vector3 ChimneyOutDirection() => Vector3.Forward;

    /// <summary>
    /// The exception carries this trigger's path, so that a wrong name in level data can be traced
    /// to the trigger that holds it.
    /// </summary>
    private AnimationEventReceiver ReceiverOn(string objectName) =>
        (Scenes.FindObject(objectName) ?? throw new ContentException($"{Object.Path}: no object '{objectName}'"))
            .Require<AnimationEventReceiver>();

    /// <summary>
    /// Starts the exit animation and returns true, or returns false with nothing changed when the
    /// hero is not alive. Callers must schedule the scene change only on true.
    /// </summary>
    private bool TryExit(string animationName, Vector3 direction)
    {
        if (!LevelManager.VexleyBehaviour!.IsAlive())
        {
            return false;
        }

        PlayVexleyExitState(animationName, direction, ExitTransitionSeconds);
        return true;
    }

    private void CloneChildren()
    {
        foreach (var child in Transform.Children)
        {
            // Copies become siblings of the trigger rather than its children, so they stay active
            // when a trigger that fires once switches its own object off. The children serve as
            // templates and are left as they are, so a repeated action makes further copies.
            child.Object.Clone(Transform.Parent, clone =>
            {
                clone.Transform.SetPose(child.Position, child.Rotation);
                clone.Transform.LocalScale = child.Scale;
                // A template may be inactive in the scene, so its copy is switched on explicitly.
                clone.SetActive(true);
            });
        }
    }

    /// <summary>
    /// The existence test ends the wait early when the trigger is destroyed during a cinematic;
    /// Later then drops the action.
    /// </summary>
    private void AfterCinematic(Action action) => Later(Wait.While(() => Statics.IsCinematic && this.Exists()), action);

    // The game manager does the waiting because the trigger may switch itself off; if its scene is left, the action is dropped.
    private void Later(Wait wait, Action action)
    {
        GameManager.Instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            // Tested after the wait, because the trigger may have been destroyed meanwhile and the
            // actions use its transform and components. A trigger that is merely switched off
            // still exists, so its action runs.
            if (this.Exists())
            {
                action();
            }
        }
    }
}
