using System.Text.Json;

namespace Engine.Storage;

/// <summary>A few named whole numbers and texts kept in the data folder between runs.</summary>
public sealed class Preferences : EngineSystem
{
    private readonly string _path = Path.Combine(Device.DataFolder, "Preferences.json");
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _failureReported;

    public Preferences()
    {
        try
        {
            if (!File.Exists(_path))
            {
                return;
            }

            using var document = JsonDocument.Parse(File.ReadAllBytes(_path));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                _values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException || WholeFile.IsFailure(e))
        {
            Log.Warning($"The preferences could not be read: {e.Message}");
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
        try
        {
            WholeFile.Write(_path, ToJson());
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            if (!_failureReported)
            {
                Log.Warning($"The preferences could not be saved: {exception.Message}");
            }

            _failureReported = true;
        }
    }
}
