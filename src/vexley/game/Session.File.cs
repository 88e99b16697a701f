namespace Vexley;

// The save file. A failure to read or write it is logged and never stops the game.
public sealed partial class Session
{
    // The text that the record had when it was last loaded or successfully saved.
    private string _data = "";

    // Why the last save failed, while no save has succeeded since.
    private static (Type Kind, int Code)? s_failure;

    // The player has been told that progress is not being kept. Once a run is enough.
    private static bool s_told;

    // The file holds something that loading skipped, and has not been copied aside yet.
    private bool _fileNeedsKeeping;

    // Why the file could not be read, if it could not. Then it is never written over: it may hold everything the player has done.
    private string? _unreadable;

    public static string FilePath => Path.Combine(Device.DataFolder, "Session.txt");

    public void Init() => Load();

    public void Load()
    {
        Log.Info("[Vexley] Sesion Load Init");
        var reader = new SaveReader();
        var file = new TextMap();
        _unreadable = null;
        try
        {
            file = ReadFile(reader);
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            _unreadable = exception.Message;
            Log.Error($"[Vexley] The save could not be read, and is left as it is: {exception.Message} Progress is not kept.");
            TellPlayer();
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
        if (_unreadable is { } why)
        {
            Refuse(why);
            return;
        }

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

            TellPlayer();

            return;
        }

        s_failure = null;
        _data = data;
        Log.Info("[Vexley] Sesion Save End");
    }

    /// <summary>Installs a fresh record in place of this one. Nothing is written.</summary>
    public void ClearData() => Statics.SessionData = new Session { _fileNeedsKeeping = _fileNeedsKeeping, _unreadable = _unreadable };

    [ResetStatics]
    private static void ResetStatics() => (s_failure, s_told) = (null, false);

    /// <summary>Says on screen, once in a run, that progress is not being kept. Play goes on.</summary>
    private static void TellPlayer()
    {
        if (!s_told && GameManager.HasInstance())
        {
            s_told = true;
            GameManager.Instance.TellProgressNotKept();
        }
    }

    // The player was told at the load. A save that is not made is logged once, like any other failure.
    private static void Refuse(string why)
    {
        var cause = (typeof(Session), 0);
        if (cause != s_failure)
        {
            Log.Warning($"[Vexley] The game is not saved, so that the save on disk, which failed to load, is kept: {why}");
            s_failure = cause;
        }
    }

    private void KeepFile()
    {
        if (File.Exists(FilePath))
        {
            var copy = WholeFile.KeepCopy(FilePath, Device.DataFolder, "Session.damaged", ".txt");
            Log.Warning("[Vexley] The save that could not be wholly read is kept as " + copy);
        }
        _fileNeedsKeeping = false;
    }
}
