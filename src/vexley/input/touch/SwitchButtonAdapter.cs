/// <summary>A tap switches between hero and dog, and a hold whistles. Each is a pulse of half a second.</summary>
public sealed class SwitchButtonAdapter : DeviceAdapter<VirtualButtonSwitch, VirtualButtonSwitchState>
{
    /// <summary>Seconds.</summary>
    internal float m_holdTime = InputAction.HoldTime;

    private const float PulseTime = 0.5f;

    /// <summary>
    /// Filled by FindCharacters and null until a level has been found, so each use goes through
    /// Exists first.
    /// </summary>
    private VexleyBehaviour? m_vexley;
    private FennicBehaviour? m_fennic;
    private float m_timer;
    /// <summary>
    /// True from the start of a touch until it is lifted, has whistled or is cut off by disabling.
    /// It makes one touch give either a switch or a whistle, not both.
    /// </summary>
    private bool m_holding;

    public void TouchStarted()
    {
        m_timer = 0;
        m_holding = true;
    }

    public void HoldEnded()
    {
        // A hold that already whistled has cleared the flag, so lifting the finger afterwards must
        // not switch as well.
        if (!m_holding)
        {
            return;
        }

        m_holding = false;
        // Whoever has control decides the target, which is the other character. If neither has it,
        // the tap queues nothing.
        if (m_vexley.Exists() && m_vexley.HaveControl())
        {
            QueueFennicButton();
        }
        else if (m_fennic.Exists() && m_fennic.HaveControl())
        {
            QueueVexleyButton();
        }
    }

    public void QueueFennicButton() => QueueButtonState(Pressed, Released, Released);

    public void QueueVexleyButton() => QueueButtonState(Released, Pressed, Released);

    public void QueueWhistleButton() => QueueButtonState(Released, Pressed, Pressed);

    public void QueueButtonState(byte fennicState, byte vexleyState, byte whistleState)
    {
        // One state carries all three buttons, so each call overwrites the whole device and not
        // just the button that changed.
        if (!TryQueue(new VirtualButtonSwitchState { switchFennic = fennicState, switchVexley = vexleyState, whistle = whistleState }))
        {
            return;
        }

        Log.Info($"Button states queued: Fennic={fennicState}, Vexley={vexleyState}, Whistle={whistleState}");
        // Only a press schedules a release. The release comes back through this method with all
        // three at Released and stops here; without the test it would requeue itself every half
        // second.
        if ((fennicState | vexleyState | whistleState) != Released)
        {
            After(PulseTime, () => QueueButtonState(Released, Released, Released));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FindCharacters();
    }

    protected override void OnFirstFrame() => FindCharacters();

    protected override void OnFrame()
    {
        if (!m_holding)
        {
            return;
        }

        m_timer += Clock.Delta;
        if (m_timer >= m_holdTime)
        {
            QueueWhistleButton();
            m_holding = false;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Drops a touch cut off by disabling, which would otherwise go on counting towards a
        // whistle once enabled again.
        m_holding = false;
    }

    private void FindCharacters()
    {
        if (LevelManager.HasInstance())
        {
            m_vexley = LevelManager.VexleyBehaviour;
            m_fennic = LevelManager.FennicBehaviour;
        }
    }
}
