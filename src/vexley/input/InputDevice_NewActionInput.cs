namespace Dunmarrow;

/// <summary>
/// Owns a copy of the controls for each player and one shared by all, and decides whose each pad is: a pad is claimed by its first
/// use, barred to the other players from then on, and frees its player when it is unplugged. The keyboard is the first player's.
/// </summary>
[RunOrder(-100)]
public sealed class InputDevice_NewActionInput : InputDevice<string>
{
    internal int MaxPlayers = 1;

    private const float ShortestVector = 0.1f;

    private readonly List<InputPlayer> _inputPlayers = [];
    private readonly List<Dictionary<string, ActionMap>> _actionMaps = [];
    private InputControls _defaultControls = null!;

    public delegate void OnDeviceRemovedDelegate(Peripheral device, bool isAssignedToPlayer);

    public event OnDeviceRemovedDelegate? OnDeviceRemoved;

    public IReadOnlyList<InputPlayer> InputPlayers => _inputPlayers;

    // The on-screen controls reach the game through the manager's own asset. Listed here they would be counted twice,
    // and one touch would claim them as the first player's device and lock the pads out.
    private static Peripheral[] ClaimableDevices => [.. Inputs.Devices.Where(device => device is not IOnScreenDevice)];

    public bool GetButton(int playerIndex, string name) => Passing(playerIndex, name, static action => action.IsPressed) is not null;

    public bool GetButtonDown(int playerIndex, string name) =>
        Passing(playerIndex, name, static action => action.WasPerformedThisFrame) is not null;

    public bool GetButtonUp(int playerIndex, string name) =>
        Passing(playerIndex, name, static action => action.WasReleasedThisFrame) is not null;

    public Vector2 GetVector(int playerIndex, string name) =>
        Passing(playerIndex, name, static action => action.Value.Length() > ShortestVector)?.Value ?? Vector2.Zero;

    public override void EnableMap(string name, bool enabled)
    {
        foreach (var maps in _actionMaps)
        {
            maps.GetValueOrDefault(name)?.Enabled = enabled;
        }
    }

    public override bool IsEnableMap(string name) => FindMap(name)?.Enabled ?? false;

    public override string? GetPropmtName(string name) => Bindings.Find(binding => binding.Name == name)?.Prompt;

    protected override void OnCreate()
    {
        _defaultControls = CreateControls(mask: null);
        for (var i = 0; i < MaxPlayers; i++)
        {
            _inputPlayers.Add(new InputPlayer(CreateControls(i == 0 ? null : InputBinding.MaskByGroup("Gamepad"))));
        }

        Inputs.DeviceChanged += OnDeviceChange;
    }

    protected override void OnFirstFrame()
    {
        var modules = EventSystem.Current?.Object.GetAll<InputModule>() ?? [];
        foreach (var asset in modules.Select(module => module.Actions).Append(Inputs.WidgetActions).OfType<ActionAsset>().Distinct())
        {
            AddActionMap(asset);
        }
    }

    protected override void OnDestroy()
    {
        Inputs.DeviceChanged -= OnDeviceChange;
        _defaultControls.Dispose();
        _inputPlayers.ForEach(player => player.controls.Dispose());
    }

    private static bool IsKeyboard(int playerIndex, InputAction action) => playerIndex == 0 && action.ActiveControl?.Device is Keyboard;

    private InputControls CreateControls(InputBinding? mask)
    {
        var controls = new InputControls { devices = ClaimableDevices, bindingMask = mask };
        controls.Enable();
        AddActionMap(controls.asset);
        return controls;
    }

    /// <summary>Lets the map groups reach an asset, those that already hold included.</summary>
    private void AddActionMap(ActionAsset asset)
    {
        foreach (var map in asset.Maps)
        {
            map.Enabled &= FindMap(map.Name)?.Enabled ?? true;
        }

        _actionMaps.Add(asset.Maps.ToDictionary(map => map.Name));
    }

    private ActionMap? FindMap(string name) => _actionMaps.Find(maps => maps.ContainsKey(name))?[name];

    /// <summary>The player's action of this name, if it passes the test and comes from a device that the player may use.</summary>
    private InputAction? Passing(int playerIndex, string name, Predicate<InputAction> test)
    {
        var isPlayer = playerIndex >= 0 && playerIndex < _inputPlayers.Count;
        var action = (isPlayer ? _inputPlayers[playerIndex].controls : _defaultControls).FindAction(name);
        return action is not null && test(action) && (!isPlayer || UpdatePlayerDevice(playerIndex, action)) ? action : null;
    }

    private bool UpdatePlayerDevice(int playerIndex, InputAction action)
    {
        if (action.ActiveControl?.Device is not { IsPlugged: true } device)
        {
            return false;
        }

        if (_inputPlayers[playerIndex].device is not null || IsKeyboard(playerIndex, action))
        {
            return true;
        }

        for (var other = 0; other < _inputPlayers.Count; other++)
        {
            if (_inputPlayers[other].device is { } claimed && (claimed == device || HasDevice(other, device)))
            {
                return false;
            }
        }

        // The first pad always goes to the first player, and the press that revealed it does not count.
        if (_inputPlayers[0].device is null && device is Gamepad)
        {
            AssignDevice(0, device);
            _inputPlayers[0].controls.asset.ForgetEdges();
            return false;
        }

        AssignDevice(playerIndex, device);
        return true;
    }

    private bool HasDevice(int playerIndex, Peripheral device) => _inputPlayers[playerIndex].controls.devices?.Contains(device) ?? false;

    private void AssignDevice(int playerIndex, Peripheral device)
    {
        Log.Info($"Assign {device.Name}[{device.Id}] to player[{playerIndex}]");
        var player = _inputPlayers[playerIndex];
        player.device = device;
        player.controls.devices = playerIndex == 0 && Keyboard.Current is { } keyboard ? [keyboard, device] : [device];
        foreach (var other in _inputPlayers.Where(other => other != player))
        {
            other.controls.devices = ListOfUnusedDevices(other);
            if (other.device is null)
            {
                other.controls.asset.ForgetEdges();
            }
        }
    }

    private List<Peripheral> ListOfUnusedDevices(InputPlayer player) =>
        [.. (player.controls.devices ?? []).Where(device => !_inputPlayers.Exists(other => other != player && other.device == device))];

    private void OfferFreeDevices(InputPlayer player)
    {
        player.controls.devices = ClaimableDevices;
        player.controls.devices = ListOfUnusedDevices(player);
    }

    private void LostPlayerDevice(InputPlayer player)
    {
        OfferFreeDevices(player);
        player.device = null;
    }

    private void OnDeviceChange(Peripheral device, DeviceChange change)
    {
        Log.Info($"[DM] OnDeviceChange device = {device}[{device.Id}] change = {change}");
        _defaultControls.devices = ClaimableDevices;
        switch (change)
        {
            case DeviceChange.Added:
                _inputPlayers.FindAll(player => player.device is null).ForEach(OfferFreeDevices);
                break;
            case DeviceChange.Removed:
                var owners = _inputPlayers.FindAll(player => player.device == device);
                owners.ForEach(LostPlayerDevice);
                if (owners.Exists(player => player != _inputPlayers[0]))
                {
                    InputManager.numberOfPlayers = 1;
                }

                OnDeviceRemoved?.Invoke(device, owners.Count > 0);
                break;
            case DeviceChange.Disconnected:
                Inputs.ForgetDisconnected();
                break;
        }
    }

    /// <summary>A player's own controls, and the device claimed for them.</summary>
    public sealed class InputPlayer(InputControls ownControls)
    {
        public InputControls controls => ownControls;

        public Peripheral? device { get; internal set; }
    }
}
