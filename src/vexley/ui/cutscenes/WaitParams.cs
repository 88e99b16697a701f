/// <summary>A cutscene step that lets some seconds of scaled time pass.</summary>
public sealed class WaitParams
{
    public float waitTime;

    public void ExecuteAction(CutsceneActionCustom step) => step.Object.Add<WaitParamsComponent>().Init(step, waitTime);

    /// <summary>Does the waiting.</summary>
    public sealed class WaitParamsComponent : Component
    {
        public void Init(CutsceneActionCustom parent, float waitTime) => After(waitTime, () =>
        {
            parent.complete = true;
            Destroy();
        });
    }
}
