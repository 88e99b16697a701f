/*
 * Starts a routine on the platform manager that subscribes Removed to the input system, which then
 * shows the message through PlatformManager.ShowMessage.
 */
namespace Dunmarrow.Platforms;

/// <summary>Tells the player when a gamepad that was in use goes away.</summary>
public sealed class GamePadEventHandler
{
    public readonly SecureEvent disconnectedEvent = new();

    private readonly PlatformManager _runtime;

    public GamePadEventHandler(PlatformManager runTime)
    {
        _runtime = runTime;
        _runtime.StartRoutine(SubscribeWhenPossible());
    }

    public void Removed(Peripheral? device, bool isAssignedToPlayer)
    {
        // The "or" belongs to the type pattern, so a null device must also pass the bracketed
        // test, as a gamepad must.
        if (device is null or Gamepad && (isAssignedToPlayer || Gamepad.Current is null || Gamepad.Current == device))
        {
            PlatformManager.ShowMessage?.Invoke("SystemControllerDisconnected", null);
        }
    }

    private IEnumerator<Wait> SubscribeWhenPossible()
    {
        // The input manager may not exist yet when the constructor runs.
        yield return Wait.Until(InputManager.HasInstance);
        InputManager.Instance.GetNewActionInput()?.OnDeviceRemoved += Removed;
    }
}
