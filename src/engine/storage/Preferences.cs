using System.Text.Json;

namespace Engine.Storage;

/// <summary>A few named whole numbers and texts kept in the data folder between runs.</summary>
public sealed class Preferences : EngineSystem
{
    private readonly string _path = Path.Combine(Device.DataFolder, "Preferences.json");
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _failureReported;

    // The file held something that reading skipped, and is copied aside before it is first replaced.
    private bool _needsKeeping;

    // The file could not be read at all. It is then never replaced, since it may hold what the player chose.
    private bool _unreadable;

    public Preferences()
    {
        byte[] bytes;
        try
        {
            if (Directory.Exists(_path))
            {
                throw new IOException($"'{_path}' is a folder, not a file.");
            }

            if (!File.Exists(_path))
            {
                return;
            }

            bytes = File.ReadAllBytes(_path);
        }
        catch (Exception e) when (WholeFile.IsFailure(e))
        {
            _unreadable = true;
            Log.Warning($"The preferences could not be read, and are left as they are: {e.Message}");
            return;
        }

        var faults = Read(bytes);
        if (faults.Count > 0)
        {
            _needsKeeping = true;
            var more = faults.Count > 1 ? $", and {faults.Count - 1} more faults" : "";
            Log.Warning($"The preferences are damaged: {faults[0]}{more}. The rest is kept, and the file is copied aside when next saved.");
        }
    }

    private static Preferences Current => Host.System<Preferences>();

    public static bool Has(string key) => Current._values.ContainsKey(key);

    public static int Get(string key, int fallback = 0) => Current._values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetText(string key) => Current._values.GetValueOrDefault(key) as string ?? "";

    /// <summary>Writes through to the disk. If that fails, the value still holds for this run.</summary>
    public static void Set(string key, int value) => Current.Store(key, value);

    /// <inheritdoc cref="Set"/>
    public static void SetText(string key, string value) => Current.Store(key, value);

    private void Store(string key, object value)
    {
        _values[key] = value;
        Save();
    }

    // The serializer's first use would be a hitch in the middle of play.
    private byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is int number)
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private void Save()
    {
        if (_unreadable)
        {
            Report("they are not saved, so that the file that failed to load is kept");
            return;
        }

        try
        {
            if (_needsKeeping)
            {
                KeepFile();
            }

            WholeFile.Write(_path, ToJson());
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            Report("they could not be saved: " + exception.Message);
        }
    }

    private void Report(string what)
    {
        if (!_failureReported)
        {
            Log.Warning("The preferences hold for this run, but " + what);
        }

        _failureReported = true;
    }

    /// <summary>Reads entry by entry, so that a bad one costs only itself, and damage further on only what follows it.</summary>
    /// <returns>What was skipped, in the order met.</returns>
    private List<string> Read(byte[] bytes)
    {
        List<string> faults = [];

        // Some editors begin the files that they save with a byte-order mark, which the reader does not take for blank.
        var mark = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        var json = new Utf8JsonReader(bytes.AsSpan(mark));
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            {
                faults.Add("it does not hold an object");
                return faults;
            }

            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var key = json.GetString()!;
                json.Read();
                object? value = json.TokenType switch
                {
                    JsonTokenType.String => json.GetString()!,
                    JsonTokenType.Number when json.TryGetInt32(out var number) => number,
                    _ => null,
                };
                if (value is null)
                {
                    faults.Add($"'{key}' is neither a whole number nor a text");
                    json.Skip();
                }
                else if (!_values.TryAdd(key, value))
                {
                    faults.Add($"'{key}' is given twice, and the later is kept");
                    _values[key] = value;
                }
            }

            // Anything but blanks after the closing brace is an error too.
            json.Read();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            faults.Add($"it stops reading at byte {mark + json.BytesConsumed} ({e.Message})");
        }

        return faults;
    }

    private void KeepFile()
    {
        if (File.Exists(_path))
        {
            var copy = WholeFile.KeepCopy(_path, Device.DataFolder, "Preferences.damaged", ".json");
            Log.Warning("The preferences that could not be wholly read are kept as " + copy);
        }

        _needsKeeping = false;
    }
}
