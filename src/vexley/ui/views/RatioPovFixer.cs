/// <summary>Gives the virtual camera beside it one field of view on a 4:3 screen, and another on any other.</summary>
public sealed class RatioPovFixer : Component
{
    internal float m_tabletFov;
    internal float m_phoneFov;

    private VirtualCamera? m_camera;
    private float _fittedFor;

    protected override void OnFirstFrame()
    {
        m_camera = Get<VirtualCamera>();
        if (m_camera is null)
        {
            Log.Error("Virtual Camera component is missing");
        }
    }

    protected override void OnFrame()
    {
        if (_fittedFor == Screen.Aspect)
        {
            return;
        }

        _fittedFor = Screen.Aspect;
        m_camera?.FieldOfView = Maths.Near(Screen.Aspect, 4f / 3) ? m_tabletFov : m_phoneFov;
    }
}
