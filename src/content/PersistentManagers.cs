namespace Vexley.Content;

/// <summary>The managers of input, sound and prompts, which are kept for the whole run.</summary>
public static class PersistentManagers
{
    private const string MixerName = "Mixer";
    private const string TouchActionsName = "TouchActions";

    public static SoundMixer Mixer => Assets.Require<SoundMixer>(MixerName);

    /// <summary>The actions with the bindings of the on-screen controls alone.</summary>
    public static ActionAsset TouchActions => Assets.Require<ActionAsset>(TouchActionsName);

    public static void Register(Catalog catalog)
    {
        catalog.AddAsset("TongueSettingsSO", Languages.Settings);
        catalog.AddAsset(TouchActionsName, () => Actions(binding => binding.Path.StartsWith("<Virtual", StringComparison.Ordinal)));
        catalog.AddAsset(MixerName, () => new SoundMixer()
            .AddGroup("General", "GeneralVolume")
            .AddGroup("Music", "MusicVolume")
            .AddGroup("Voices", "VoicesVolume")
            .AddGroup("UI", "UIVolume"));
    }

    /// <summary>Adds them to the scene being built.</summary>
    public static void Build()
    {
        Inputs.WidgetActions = Actions();
        var input = Kept("InputManager");
        input.AddChild("Devices").Add<InputDevice_NewActionInput>(device => (device.MaxPlayers, device.Bindings) = (2, Prompts.Bindings()));
        input.Add<InputManager>(manager => manager.InputAsset = TouchActions);

        // Each volume makes up for its group's fixed factor, so that effects and music both leave the manager at 0.8.
        Kept("AudioManager").Add<AudioManager>(audio =>
        {
            (audio.Mixer, audio.MasterVolumeMute) = (Mixer, false);
            (audio.GeneralVolume, audio.UIVolume, audio.MusicVolume) = (8, 8, 1.6f);
        });
        Kept("MusicManager").Add<MusicManager>();
        Kept("AmbientManager").Add<AmbientManager>();
        Kept("TongueVOManager").Add<TongueVOManager>();

        var prompts = Kept("PromptsManager");
        prompts.Add<PromptsManager>(manager => manager._prompts = [.. Enum.GetValues<ControlStyle>().Reverse().Select(Prompts.For)]);
        prompts.Add<PromptSetSwitcher>();
    }

    private static SceneObject Kept(string name)
    {
        var kept = new SceneObject(name);
        kept.KeepAcrossLoads();
        return kept;
    }

    private static ActionAsset Actions(Predicate<InputBinding>? keep = null)
    {
        var actions = ActionAsset.Parse(InputControls.Definition, keep);
        actions.Enable();
        return actions;
    }
}
