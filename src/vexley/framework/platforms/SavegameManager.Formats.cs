using System.Globalization;
using System.Text;

namespace Dunmarrow.Platforms;

// Each format is the version, the number of entries, then every key and value.
public partial class SavegameManager
{
    private const int _version = 1;
    private const int MostPackedBytes = 65536;
    private const int MostPlainBytes = 524288;

    // What the writer wrote always decodes, so bytes that do not are damage, not text to be read with replacement characters.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public enum FormatType
    {
        /// <summary>Binary.</summary>
        None,

        /// <summary>Text with "|" between the fields, which keys and values must not contain.</summary>
        String,

        /// <summary>Binary, compressed with LZMA.</summary>
        Compressed,
    }

    public FormatType Format { get; set; }

    public byte[] Serialize() => Format switch
    {
        FormatType.String =>
            Encoding.UTF8.GetBytes($"{_version}|{_mapData.Count}" + string.Concat(_mapData.Select(e => $"|{e.Key}|{e.Value}"))),
        FormatType.Compressed => Lzma.Compress(WriteBinary(), MostPackedBytes),
        _ => WriteBinary(),
    };

    /// <summary>Replaces the entries. No bytes are no entries.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged; the store is then left empty.</exception>
    public void Deserialize(byte[] data)
    {
        _mapData.Clear();
        if (data.Length == 0)
        {
            return;
        }

        if (Format == FormatType.String)
        {
            ReadText(Encoding.UTF8.GetString(data).Split('|'));
            return;
        }

        try
        {
            ReadBinary(Format == FormatType.Compressed ? Lzma.Decompress(data, MostPlainBytes) : data);
        }
        catch (Exception damage) when (damage is IOException or FormatException or DecoderFallbackException or InvalidDataException)
        {
            _mapData.Clear();
            throw damage as InvalidDataException ?? new InvalidDataException("The saved entries are damaged: " + damage.Message, damage);
        }
    }

    private byte[] WriteBinary()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(_version);
        writer.Write(_mapData.Count);
        foreach (var (key, value) in _mapData)
        {
            writer.Write(key);
            writer.Write(value);
        }
        return stream.ToArray();
    }

    private void ReadBinary(byte[] data)
    {
        using var reader = new BinaryReader(new MemoryStream(data), StrictUtf8);
        _ = reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            _mapData[reader.ReadString()] = reader.ReadString();
        }
    }

    private void ReadText(string[] fields)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (fields.Length < 2 || !int.TryParse(fields[0], invariant, out _) || !int.TryParse(fields[1], invariant, out int count))
        {
            return;
        }

        for (var i = 0; i < count && 2 * i + 3 < fields.Length; i++)
        {
            _mapData[fields[2 * i + 2]] = fields[2 * i + 3];
        }
    }
}
