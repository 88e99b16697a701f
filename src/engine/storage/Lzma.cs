using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// LZMA in the "alone" layout: five property bytes, the plain length in eight, then a stream without an end marker. The work is
/// done by the system's liblzma, which is loaded at the first call.
/// </summary>
public static unsafe partial class Lzma
{
    private const string Library = "liblzma.so.5";
    private const int HeaderSize = 13;
    private const uint DictionarySize = 4 << 20;

    // LZMA1 with a known length, the one filter that can leave the end marker out.
    private const ulong SizedLzma1 = 0x4000000000000002;
    private const ulong NoMoreFilters = ulong.MaxValue;
    private const uint AllowEndMarker = 1;
    private const int NormalMode = 2;
    private const int BinaryTree4 = 0x14;
    private const int Ok = 0;

    /// <exception cref="InvalidDataException">The result, header included, is longer than <paramref name="limit"/>.</exception>
    public static byte[] Compress(ReadOnlySpan<byte> plain, int limit)
    {
        var options = new Options
        {
            DictionarySize = DictionarySize,
            LiteralContextBits = 3,
            PositionBits = 2,
            Mode = NormalMode,
            FastBytes = 32,
            MatchFinder = BinaryTree4,
        };
        var packed = new byte[limit];
        packed[0] = (byte)((options.PositionBits * 5 + options.LiteralPositionBits) * 9 + options.LiteralContextBits);
        BinaryPrimitives.WriteUInt32LittleEndian(packed.AsSpan(1), DictionarySize);
        BinaryPrimitives.WriteInt64LittleEndian(packed.AsSpan(5), plain.Length);

        nuint written = HeaderSize;
        var result = Encode(Chain(&options), 0, plain, (nuint)plain.Length, packed, ref written, (nuint)limit);
        return result == Ok
            ? packed[..(int)written]
            : throw new InvalidDataException($"Cannot compress {plain.Length} bytes into {limit} (liblzma error {result}).");
    }

    /// <exception cref="InvalidDataException">The data is damaged, or would be longer than <paramref name="limit"/>.</exception>
    public static byte[] Decompress(ReadOnlySpan<byte> packed, int limit)
    {
        if (packed.Length < HeaderSize)
        {
            throw new InvalidDataException("The compressed data has no header.");
        }

        var length = BinaryPrimitives.ReadUInt64LittleEndian(packed[5..]);
        if (length > (ulong)limit)
        {
            throw new InvalidDataException($"The compressed data holds {length} bytes; at most {limit} are allowed.");
        }

        uint properties = packed[0];
        var options = new Options
        {
            // No match reaches back further than the output is long, so a damaged header need not cost gigabytes.
            DictionarySize = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(packed[1..]), (uint)limit),
            LiteralContextBits = properties % 9,
            LiteralPositionBits = properties / 9 % 5,
            PositionBits = properties / 45,
            Flags = AllowEndMarker,
            Length = (uint)length,
        };
        var plain = new byte[length];
        nuint read = HeaderSize;
        nuint written = 0;
        var result = Decode(Chain(&options), 0, packed, ref read, (nuint)packed.Length, plain, ref written, (nuint)length);
        return result == Ok ? plain : throw new InvalidDataException($"The compressed data is damaged (liblzma error {result}).");
    }

    private static Filter[] Chain(Options* options) => [new(SizedLzma1, (nint)options), new(NoMoreFilters, 0)];

    [LibraryImport(Library, EntryPoint = "lzma_raw_buffer_encode")]
    private static partial int Encode(
        ReadOnlySpan<Filter> filters, nint allocator, ReadOnlySpan<byte> input, nuint inputSize,
        Span<byte> output, ref nuint outputPosition, nuint outputSize);

    [LibraryImport(Library, EntryPoint = "lzma_raw_buffer_decode")]
    private static partial int Decode(
        ReadOnlySpan<Filter> filters, nint allocator, ReadOnlySpan<byte> input, ref nuint inputPosition, nuint inputSize,
        Span<byte> output, ref nuint outputPosition, nuint outputSize);

    private readonly record struct Filter(ulong Id, nint Options);

    // The fields in use of the library's option block, at their places on 64-bit systems. The rest stays zero.
    [StructLayout(LayoutKind.Explicit, Size = 112)]
    private struct Options
    {
        [FieldOffset(0)] public uint DictionarySize;
        [FieldOffset(20)] public uint LiteralContextBits;
        [FieldOffset(24)] public uint LiteralPositionBits;
        [FieldOffset(28)] public uint PositionBits;
        [FieldOffset(32)] public int Mode;
        [FieldOffset(36)] public uint FastBytes;
        [FieldOffset(40)] public int MatchFinder;
        [FieldOffset(48)] public uint Flags;
        [FieldOffset(52)] public uint Length;
    }
}
