/// <summary>Shows the speed lines while the runner hero sprints.</summary>
public class CameraSpeedLinesTrigger : Component
{
    /// <summary>The overlay that the game manager fades. It is only kept here for the scene to refer to.</summary>
    internal Material? m_speedLines;

    internal SurfingVexley? m_vexleyController;

    public void ActivateSpeedLines() => SetAlpha(1);

    public void DeActivateSpeedLines() => SetAlpha(0);

    protected override void OnFirstFrame()
    {
        if (m_vexleyController.Exists())
        {
            m_vexleyController.SprintingOn += ActivateSpeedLines;
            m_vexleyController.SprintingOff += DeActivateSpeedLines;
        }
    }

    protected override void OnDisable()
    {
        if (m_vexleyController.Exists())
        {
            m_vexleyController.SprintingOn -= ActivateSpeedLines;
            m_vexleyController.SprintingOff -= DeActivateSpeedLines;
        }

        SetAlpha(0);
    }

    // The game manager may be gone already when the game is ending.
    private static void SetAlpha(float alpha)
    {
        if (GameManager.HasInstance())
        {
            GameManager.Instance.SetSpeedLinesAlpha(alpha);
        }
    }
}
