namespace Dunmarrow.Platforms;

/// <summary>Sleep and wake on the PlayStation 4: one popup for each time it is put to sleep.</summary>
public sealed class Suspension_PS4
{
    private bool _suspended;

    public Suspension_PS4(PlatformManager_PS4 platform)
    {
    }

    public Action CreateSuspendPopup { get; set; } = () => { };

    public void Suspending()
    {
        if (!_suspended)
        {
            CreateSuspendPopup();
        }

        _suspended = true;
    }

    public void Resuming() => _suspended = false;

    public void CheckForSuspension()
    {
    }
}
