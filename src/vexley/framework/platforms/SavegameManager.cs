namespace Dunmarrow.Platforms;

/// <summary>
/// A store of texts by key, read from one file at the start and written back whenever an entry has changed. The game's own
/// progress does not go here but to its session file.
/// </summary>
public partial class SavegameManager : MonoSingleton<SavegameManager>
{
    private const string _groupName = "Vexley";
    private const float IconSeconds = 1.5f;

    private protected const string _fileName = "SaveData";

    /// <summary>Raised after every read.</summary>
    public readonly SecureEvent loaded = new();

    private readonly OrderedDictionary<string, string> _mapData = [];

    // The entries as last read or written.
    private KeyValuePair<string, string>[] _data = [];
    private bool _dirty;

    public bool IsReady { get; private set; }

    public static string GetPath() => Path.Combine(Device.DataFolder, _groupName, _fileName);

    public string Load(string filename) => _mapData.GetValueOrDefault(filename, "");

    public void Save(string filename, string data)
    {
        _mapData[filename] = data;
        _dirty = true;
    }

    /// <summary>The key stays, with an empty text.</summary>
    public void Delete(string filename) => Save(filename, "");

    public void Reload() => IsReady = false;

    protected virtual IEnumerator<Wait> Read()
    {
        Deserialize(File.Exists(GetPath()) ? File.ReadAllBytes(GetPath()) : []);
        yield return Wait.NextFrame;
    }

    protected virtual IEnumerator<Wait> Write()
    {
        WholeFile.Write(GetPath(), Serialize());
        yield return Wait.NextFrame;
    }

    protected override void OnEnable() => Directory.CreateDirectory(Path.GetDirectoryName(GetPath())!);

    protected override void OnFirstFrame() => StartRoutine(Updater());

    private static void ShowIcon(bool shown) => PlatformManager.Instance.AutoSaveIcon.OrNull()?.Alpha = shown ? 1 : 0;

    // An error in reading or writing ends the updater, so that a file that was not understood is never replaced.
    private IEnumerator<Wait> Updater()
    {
        while (true)
        {
            yield return Wait.For(Read());
            Log.Info("DM Read");
            _data = [.. _mapData];
            loaded.Invoke();
            IsReady = true;

            while (IsReady)
            {
                if (TakeChange())
                {
                    ShowIcon(true);
                    yield return Wait.For(Write());
                    Log.Info("DM Write");
                    After(IconSeconds, () => ShowIcon(false));
                }
                yield return Wait.NextFrame;
            }
            yield return Wait.NextFrame;
        }
    }

    private bool TakeChange()
    {
        var changed = _dirty && !_mapData.SequenceEqual(_data);
        _dirty = false;
        if (changed)
        {
            _data = [.. _mapData];
        }

        return changed;
    }
}
