/*
 * Encodes single values, with numbers in little-endian order whatever the machine's own. Enums
 * borrow the codec of their underlying integer, and dates are stored as text through the string
 * codec. Those inner codecs are called directly, so adapters for the integer or string type have
 * no say there.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Lumora;

internal sealed class BoolCodec : Codec<bool>
{
    public override int MinSize => 1;

    public override void Write(SaveWriter writer, bool value) => writer.Append(1)[0] = value ? (byte)1 : (byte)0;

    /// <summary>
    /// Only 1 is true; any other byte reads as false and doesn't fail.
    /// </summary>
    public override bool Read(SaveReader reader) => reader.Take(1)[0] == 1;
}

internal sealed class IntegerCodec<T> : Codec<T>
    where T : struct, IBinaryInteger<T>
{
    public override int MinSize => Unsafe.SizeOf<T>();

    public override void Write(SaveWriter writer, T value) => value.WriteLittleEndian(writer.Append(MinSize));

    /// <summary>
    /// All bits set is -1 for an int but 255 for a byte, which tells signed from unsigned; read as
    /// signed, a byte of 255 would throw an overflow.
    /// </summary>
    public override T Read(SaveReader reader) => T.ReadLittleEndian(reader.Take(MinSize), isUnsigned: !T.IsNegative(T.AllBitsSet));
}

internal sealed class FloatCodec : Codec<float>
{
    public override int MinSize => sizeof(float);

    public override void Write(SaveWriter writer, float value) => BinaryPrimitives.WriteSingleLittleEndian(writer.Append(MinSize), value);

    public override float Read(SaveReader reader) => BinaryPrimitives.ReadSingleLittleEndian(reader.Take(MinSize));
}

internal sealed class DoubleCodec : Codec<double>
{
    public override int MinSize => sizeof(double);

    public override void Write(SaveWriter writer, double value) => BinaryPrimitives.WriteDoubleLittleEndian(writer.Append(MinSize), value);

    public override double Read(SaveReader reader) => BinaryPrimitives.ReadDoubleLittleEndian(reader.Take(MinSize));
}

internal sealed class EnumCodec<T, TInteger> : Codec<T>
    where T : struct, Enum
    where TInteger : struct, IBinaryInteger<TInteger>
{
    private readonly IntegerCodec<TInteger> integer = new();

    public override int MinSize => integer.MinSize;

    /// <summary>
    /// BitCast demands equal sizes, which holds because Choose passes the enum's own underlying
    /// type.
    /// </summary>
    public override void Write(SaveWriter writer, T value) => integer.Write(writer, Unsafe.BitCast<T, TInteger>(value));

    public override T Read(SaveReader reader) => Unsafe.BitCast<TInteger, T>(integer.Read(reader));
}

/// <summary>A length and raw UTF-16 code units; a text encoder would replace unpaired surrogates.</summary>
internal sealed class StringCodec : Codec<string?>
{
    private const int Absent = -1;

    public override int MinSize => sizeof(int);

    public override void Write(SaveWriter writer, string? value)
    {
        // Null stores -1 and an empty string 0, so the two stay distinct; the span of a null is
        // empty, so the loop adds nothing.
        writer.WriteCount(value?.Length ?? Absent);
        foreach (var unit in value.AsSpan())
        {
            BinaryPrimitives.WriteUInt16LittleEndian(writer.Append(sizeof(char)), unit);
        }
    }

    public override string? Read(SaveReader reader)
    {
        var length = reader.ReadCount();
        // Take runs before the string is allocated, and refuses lengths below -1 or beyond the
        // data. The product is a long because, as an int, -2147483648 * 2 would wrap to 0 and
        // pass.
        return length == Absent ? null : string.Create(length, reader.Take((long)length * sizeof(char)), static (text, bytes) =>
        {
            for (var i = 0; i < text.Length; i++)
            {
                text[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(bytes[(i * sizeof(char))..]);
            }
        });
    }
}

internal sealed class DateTimeCodec : Codec<DateTime>
{
    private readonly StringCodec text = new();

    public override int MinSize => text.MinSize;

    /// <summary>
    /// The "o" format keeps the ticks and the kind; a UTC time has 28 characters, so it takes 4 +
    /// 56 = 60 bytes.
    /// </summary>
    public override void Write(SaveWriter writer, DateTime value) => text.Write(writer, value.ToString("o", CultureInfo.InvariantCulture));

    /// <summary>
    /// Text that doesn't parse gives the default date, but its bytes are consumed, so the values
    /// after it still line up.
    /// </summary>
    public override DateTime Read(SaveReader reader) =>
        DateTime.TryParseExact(text.Read(reader), "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var value)
            ? value
            : default;
}

/// <summary>A reference to an asset or a scene object is not saved: it takes no bytes, and comes back absent.</summary>
internal sealed class EngineObjectCodec<T> : Codec<T?>
    where T : EngineObject
{
    /// <summary>
    /// Zero makes CheckCount draw on the reader's allowance for empty elements; a list of 3
    /// references comes back as 3 nulls.
    /// </summary>
    public override int MinSize => 0;

    public override void Write(SaveWriter writer, T? value)
    {
    }

    public override T? Read(SaveReader reader) => null;
}
