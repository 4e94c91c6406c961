/*
 * Stores integers in groups of seven bits, lowest first, so small values take fewer bytes, and
 * short texts as a length byte followed by masked UTF-8. Integer methods share WriteGroups and
 * ReadGroups. Both text methods work in one static buffer, so their calls must not overlap between
 * threads, and the reader needs the same mask bytes as the writer.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Lumora;

/// <summary>Variable-length integers and short masked texts for binary readers and writers.</summary>
/// <remarks>The reader and the writer have methods of their own that hide the signed 64-bit pair: call those two statically.</remarks>
public static class BinaryHelper
{
    private const int MoreFollows = 0x80;

    private static readonly byte[] CachedBytes = new byte[byte.MaxValue + 1];

    /// <summary>
    /// The cast to uint keeps negative values to five bytes; widening -1 straight to 64 bits would
    /// take ten.
    /// </summary>
    public static void Write7BitEncodedInt32(this BinaryWriter writer, int value) => WriteGroups(writer, (uint)value);
    public static void Write7BitEncodedUInt32(this BinaryWriter writer, uint value) => WriteGroups(writer, value);
    public static void Write7BitEncodedInt64(this BinaryWriter writer, long value) => WriteGroups(writer, (ulong)value);
    public static void Write7BitEncodedUInt64(this BinaryWriter writer, ulong value) => WriteGroups(writer, value);

    public static int Read7BitEncodedInt32(this BinaryReader reader) => ReadGroups<int>(reader);
    public static uint Read7BitEncodedUInt32(this BinaryReader reader) => ReadGroups<uint>(reader);
    public static long Read7BitEncodedInt64(this BinaryReader reader) => ReadGroups<long>(reader);
    public static ulong Read7BitEncodedUInt64(this BinaryReader reader) => ReadGroups<ulong>(reader);

    /// <summary>Writes a length byte and the masked UTF-8 form, which may be at most 255 bytes long.</summary>
    public static void WriteEncryptedString(this BinaryWriter writer, string? value, byte[] encryptBytes)
    {
        if (string.IsNullOrEmpty(value))
        {
            writer.Write((byte)0);
            return;
        }

        // The limit counts bytes, not characters: 100 characters of three bytes each are too long.
        // It is checked before anything is written, so a failure leaves the stream as it was.
        if (!Encoding.UTF8.TryGetBytes(value, CachedBytes.AsSpan(0, byte.MaxValue), out var length))
        {
            throw new ArgumentException($"String '{value}' is too long.");
        }

        C.Encrypt.GetSelfXorBytes(CachedBytes, 0, length, encryptBytes);
        writer.Write((byte)length);
        writer.Write(CachedBytes, 0, length);
    }

    /// <returns>The text, or null if it was absent or empty.</returns>
    public static string? ReadEncryptedString(this BinaryReader reader, byte[] encryptBytes)
    {
        var bytes = CachedBytes.AsSpan(0, reader.ReadByte());
        if (bytes.IsEmpty)
        {
            return null;
        }

        reader.ReadExactly(bytes);
        // Applying the same XOR a second time restores the text.
        C.Encrypt.GetSelfXorBytes(CachedBytes, 0, bytes.Length, encryptBytes);
        var text = Encoding.UTF8.GetString(bytes);
        // Wipes the readable text from the shared buffer, and only after the string is made, since
        // the span is that buffer.
        bytes.Clear();
        return text;
    }

    private static void WriteGroups(BinaryWriter writer, ulong value)
    {
        // 300 is written as AC 02: its low seven bits, 2C, with the top bit set, then 300 >> 7 =
        // 2.
        for (; value >= MoreFollows; value >>= 7)
        {
            writer.Write((byte)(value | MoreFollows));
        }

        writer.Write((byte)value);
    }

    private static T ReadGroups<T>(BinaryReader reader)
        where T : IBinaryInteger<T>
    {
        var value = T.Zero;
        // Allows five bytes for 32-bit types and ten for 64-bit ones. AC 02 gives 44 + (2 << 7) =
        // 300.
        for (var shift = 0; shift < 8 * Unsafe.SizeOf<T>(); shift += 7)
        {
            var group = reader.ReadByte();
            value |= T.CreateTruncating(group & ~MoreFollows) << shift;
            if (group < MoreFollows)
            {
                return value;
            }
        }

        // Reached when even the last allowed byte says that more follow.
        throw new FormatException("7 bit encoded int is invalid.");
    }
}
