using System.Text;

namespace Dunmarrow.Platforms;

/// <summary>The store of the PlayStation family, kept as one text among the preferences.</summary>
public sealed class SavegameManager_Playstation : SavegameManager
{
    /// <summary>The platform's save data is mounted. Reading and writing wait for it.</summary>
    internal bool _ready;

    public static new string GetPath() => _fileName;

    protected override IEnumerator<Wait> Read()
    {
        yield return Wait.Until(() => _ready);
        var text = Preferences.GetText(GetPath());
        Deserialize(Format == FormatType.String ? Encoding.UTF8.GetBytes(text) : Utils.ConvertHex2Bin(text));
    }

    protected override IEnumerator<Wait> Write()
    {
        yield return Wait.Until(() => _ready);
        var data = Serialize();
        Preferences.SetText(GetPath(), Format == FormatType.String ? Encoding.UTF8.GetString(data) : Utils.ConvertBin2Hex(data));
    }

    protected override void OnEnable()
    {
    }
}
