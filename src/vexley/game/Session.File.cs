namespace Vexley;

// The save file. A failure to read or write it is logged and never stops the game.
public sealed partial class Session
{
    // The text that the record had when it was last loaded or successfully saved.
    private string _data = "";

    // Why the last save failed, while no save has succeeded since.
    private static (Type Kind, int Code)? s_failure;

    // The file holds something that loading skipped, and has not been copied aside yet.
    private bool _fileNeedsKeeping;

    public static string FilePath => Path.Combine(Device.DataFolder, "Session.txt");

    public void Init() => Load();

    public void Load()
    {
        Log.Info("[Vexley] Sesion Load Init");
        var reader = new SaveReader();
        var file = new TextMap();
        try
        {
            file = ReadFile(reader);
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            reader.Reject(0, exception.Message);
        }

        ReadRecord(file, reader);
        reader.Report();
        _fileNeedsKeeping = !reader.UnderstoodAll;
        _data = ToTextMap().ToString();
        Statics.VolumeChanged();
        Log.Info("[Vexley] Sesion Load End");
    }

    /// <summary>Writes the file if the record has changed since it was last loaded or saved.</summary>
    public void UpdateSave()
    {
        var data = ToTextMap().ToString();
        if (data != _data)
        {
            Save(data);
        }
    }

    /// <param name="data">The record's text as it stands, or "" to have it written out here.</param>
    public void Save(string data)
    {
        Log.Info("[Vexley] Sesion Save Init");
        data = data == "" ? ToTextMap().ToString() : data;
        try
        {
            if (_fileNeedsKeeping)
            {
                KeepFile();
            }

            WholeFile.Write(FilePath, data);
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            // A full disk fails every save until space is made; the player is told once.
            var cause = (exception.GetType(), exception.HResult);
            if (cause != s_failure)
            {
                Log.Error("[Vexley] The game could not be saved: " + exception.Message);
                s_failure = cause;
            }

            return;
        }

        s_failure = null;
        _data = data;
        Log.Info("[Vexley] Sesion Save End");
    }

    /// <summary>Installs a fresh record in place of this one. Nothing is written.</summary>
    public void ClearData() => Statics.SessionData = new Session { _fileNeedsKeeping = _fileNeedsKeeping };

    [ResetStatics]
    private static void ResetStatics() => s_failure = null;

    private void KeepFile()
    {
        if (File.Exists(FilePath))
        {
            var copy = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(Device.DataFolder, $"Session.damaged{number}.txt"))
                .First(path => !File.Exists(path));
            WholeFile.Write(copy, File.ReadAllBytes(FilePath));
            Log.Warning("[Vexley] The save that could not be wholly read is kept as " + copy);
        }
        _fileNeedsKeeping = false;
    }
}
