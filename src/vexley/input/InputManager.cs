/*
 * Merges scripted input, on-screen actions and player devices into one answer per query. The
 * static methods forward to the singleton, where a query passes the global switch first, then the
 * script's sets, which the late frame refills, and only then reaches the action asset and the
 * enabled devices. OnCreate collects those devices, so before it runs only the script and the
 * asset can answer. Map switching runs the other way: a change is pushed to the asset and the
 * devices, and the disable groups are worked out on top of it.
 */
using System.Runtime.InteropServices;

namespace Dunmarrow;

/// <summary>
/// The one place where the game asks for input, by a player's index and an action's name. A negative index means anybody.
/// Answers come from the scripted sequence, from <see cref="InputAsset"/> and from the device components below the manager.
/// </summary>
[RunOrder(-100)]
public sealed partial class InputManager : MonoSingleton<InputManager>
{
    /// <summary>
    /// Static, so it outlives the manager and needs ResetStatics. InputDevice_NewActionInput puts
    /// it back to 1 when a player other than the first loses a claimed device.
    /// </summary>
    public static int numberOfPlayers = 1;

    internal List<OSPlatform> disableMouseForPlatform = [];

    /// <summary>The actions of the on-screen controls, which belong to no one player.</summary>
    internal ActionAsset? InputAsset;

    private readonly Dictionary<string, Vector2> _transforms = [];
    private readonly Dictionary<string, string[]> _disableGroups = [];
    /// <summary>
    /// Names of the maps that any group has ever listed. Names are not removed when a group is
    /// lifted, because ApplyMapGroups needs them to switch those maps back on.
    /// </summary>
    private readonly HashSet<string> _enableGroupDefaultMaps = [];
    private InputDevice_NewActionInput[] _newActionInputDevice = [];
    /// <summary>
    /// While this is false the devices are not even asked, so no press can claim a pad.
    /// </summary>
    private bool _isEnable = true;

    public static bool IsGamepad => Instance.IsGamepadInstance;

    public bool IsGamepadInstance => Array.Exists(_newActionInputDevice, device => device.IsGamepad);

    public static bool GetButton(int actionInputIndex, string name) => Instance.GetButtonInstance(actionInputIndex, name);

    public static bool GetButtonDown(int actionInputIndex, string name) => Instance.GetButtonDownInstance(actionInputIndex, name);

    public static bool GetButtonUp(int actionInputIndex, string name) => Instance.GetButtonUpInstance(actionInputIndex, name);

    public static Vector2 GetVector(int actionInputIndex, string name) => Instance.GetVectorInstance(actionInputIndex, name);

    /// <summary>While off, every query answers false or zero.</summary>
    public static void Enable(bool enabled) => Instance._isEnable = enabled;

    public static void EnableMap(string name, bool enabled) => Instance.EnableMapInstance(name, enabled);

    public static bool IsEnableMap(string name) => Instance.IsEnableMapInstance(name);

    /// <summary>Holds maps off in a group's name; an empty list lifts the group. A map is off while any group lists it.</summary>
    public static void MapGroupDisable(string nameGroup, string[] maps) => Instance.MapGroupDisableInstance(nameGroup, maps);

    /// <summary>Scales an action's vector, axis by axis.</summary>
    public static void AddVectorTransform(string name, Vector2 transfrom) => Instance.AddVectorTransformInstance(name, transfrom);

    public static void SubVectorTransform(string name) => Instance.SubVectorTransformInstance(name);

    /// <summary>The name of the sprite that stands for a binding in texts, or the empty string.</summary>
    public static string GetPromptName(string name) => Instance.GetPromptNameInstance(name);

    /// <summary>No pad's touchpad is read as a pointer.</summary>
    public static bool GetCurrentTouchpadInput(out Vector2 position)
    {
        position = Vector2.Zero;
        return false;
    }

    /// <summary>
    /// A scripted hold answers at once and leaves the devices unasked. Otherwise the single |
    /// matters: it asks the devices even when the on-screen action has already said yes, so that a
    /// pad can still be claimed.
    /// </summary>
    public bool GetButtonInstance(int actionInputIndex, string name) =>
        _isEnable && (_squenceHold.Contains(name)
            || (AskAsset(name, static action => action.IsPressed)
                | AskDevices(actionInputIndex, name, static (device, index, name) => device.GetButton(index, name))));

    public bool GetButtonDownInstance(int actionInputIndex, string name) =>
        _isEnable && (_squenceDown.Contains(name)
            || (AskAsset(name, static action => action.WasPerformedThisFrame)
                | AskDevices(actionInputIndex, name, static (device, index, name) => device.GetButtonDown(index, name))));

    public bool GetButtonUpInstance(int actionInputIndex, string name) =>
        _isEnable && (_squenceUp.Contains(name)
            || AskDevices(actionInputIndex, name, static (device, index, name) => device.GetButtonUp(index, name)));

    public Vector2 GetVectorInstance(int actionInputIndex, string name)
    {
        if (!_isEnable)
        {
            return Vector2.Zero;
        }

        // A scripted vector replaces the real input entirely: it is returned without the
        // transform, and no device is asked.
        if (_squenceVector.TryGetValue(name, out var scripted))
        {
            return scripted;
        }

        var sum = InputAsset?.FindAction(name)?.Value ?? Vector2.Zero;
        foreach (var device in _newActionInputDevice)
        {
            sum += device.Enabled ? device.GetVector(actionInputIndex, name) : Vector2.Zero;
        }

        // The sources are added without a limit and scaled afterwards: (1, 0) from the screen plus
        // (1, 0) from a pad gives (2, 0), and a transform of (-1, 1) turns that into (-2, 0).
        return _transforms.TryGetValue(name, out var scale) ? sum * scale : sum;
    }

    public void EnableMapInstance(string name, bool enabled)
    {
        InputAsset?.FindMap(name)?.Enabled = enabled;
        foreach (var device in _newActionInputDevice)
        {
            device.EnableMap(name, enabled);
        }
    }

    /// <summary>
    /// Yes from one device is enough; the state of the map in InputAsset is not consulted.
    /// </summary>
    public bool IsEnableMapInstance(string name) => Array.Exists(_newActionInputDevice, device => device.IsEnableMap(name));

    public void MapGroupDisableInstance(string nameGroup, string[] maps)
    {
        _enableGroupDefaultMaps.UnionWith(maps);
        // Replaces the group's earlier list instead of adding to it, so a caller must pass all the
        // maps that the group should still hold off.
        _disableGroups[nameGroup] = maps;
        ApplyMapGroups();
    }

    /// <summary>Lifts every group.</summary>
    public void MapGroupEnableAll()
    {
        _disableGroups.Clear();
        ApplyMapGroups();
    }

    public void AddVectorTransformInstance(string name, Vector2 transfrom) => _transforms[name] = transfrom;

    public void SubVectorTransformInstance(string name) => _transforms.Remove(name);

    /// <summary>
    /// The first device with a prompt for the binding wins, in the order in which OnCreate
    /// collected them.
    /// </summary>
    public string GetPromptNameInstance(string name) =>
        _newActionInputDevice.Select(device => device.GetPropmtName(name)).FirstOrDefault(prompt => prompt is not null) ?? "";

    public InputDevice_NewActionInput? GetNewActionInput() => _newActionInputDevice.FirstOrDefault();

    /// <summary>
    /// An empty list permits the mouse everywhere.
    /// </summary>
    public bool IsMousePermittedForCurrentPlatform() => !disableMouseForPlatform.Exists(RuntimeInformation.IsOSPlatform);

    protected override void OnCreate()
    {
        base.OnCreate();
        _newActionInputDevice = [.. Object.GetAllInChildren<InputDevice_NewActionInput>()];
        Inputs.DeviceChanged += OnDeviceChange;
        // The event reports only later changes, so the devices already present are checked here.
        Array.ForEach(Inputs.Devices, DisableIfForbiddenMouse);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Inputs.DeviceChanged -= OnDeviceChange;
    }

    [ResetStatics]
    private static void ResetStatics() => numberOfPlayers = 1;

    private bool AskAsset(string name, Predicate<InputAction> test)
    {
        if (InputAsset?.FindAction(name) is not { } action)
        {
            return false;
        }

        // The test runs on the shared action without regard to the player index, so an on-screen
        // press answers yes for whichever player is asked about.
        var answer = test(action);
        Log.Debug($"[InputManager] Action status - {name} - {answer}");
        return answer;
    }

    // Every device is asked even once one has said yes, since asking is what claims a pad for a player.
    private bool AskDevices(int index, string name, Func<InputDevice_NewActionInput, int, string, bool> query)
    {
        var answer = false;
        foreach (var device in _newActionInputDevice)
        {
            // A disabled device is skipped before the query, so it can neither answer nor claim a
            // pad.
            answer |= device.Enabled && query(device, index, name);
        }

        return answer;
    }

    private void ApplyMapGroups()
    {
        foreach (var map in _enableGroupDefaultMaps)
        {
            // If one group lists Game and another lists Game and Debug, lifting the second turns
            // Debug on and leaves Game off. This also overrides EnableMap: a listed map that was
            // switched off there comes back on at the next group change unless a group still holds
            // it.
            EnableMapInstance(map, !_disableGroups.Values.Any(maps => maps.Contains(map)));
        }
    }

    private void OnDeviceChange(Peripheral device, DeviceChange change)
    {
        // A mouse that returns or is enabled again must be checked anew, or it would stay on where
        // it is forbidden.
        if (change is DeviceChange.Added or DeviceChange.Reconnected or DeviceChange.Enabled)
        {
            DisableIfForbiddenMouse(device);
        }
    }

    private void DisableIfForbiddenMouse(Peripheral device)
    {
        // Only native mice are switched off; a mouse device that is not native keeps working on a
        // forbidden platform.
        if (device is Mouse { IsNative: true } && !IsMousePermittedForCurrentPlatform())
        {
            device.Enabled = false;
        }
    }
}
