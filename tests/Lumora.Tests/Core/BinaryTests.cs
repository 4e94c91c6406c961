/*
 * Covers byte conversion, XOR masking, variable-length integers and masked strings. Expected bytes
 * are either written out by hand or compared with what the standard BinaryReader makes of the same
 * data. The helpers Written and Reader turn a writing action into an array and an array back into
 * a reader, so a round trip is a single expression.
 */
using CsCheck;

namespace Lumora.Tests;

public class BinaryTests
{
    private static readonly byte[] Key = [0x0F, 0xF0];

    [Fact]
    public void Values_are_written_into_a_buffer_where_asked()
    {
        var buffer = new byte[8];
        // The float 1 is 0000803F in little-endian order and fills bytes 1 to 4. Bytes 0 and 5
        // must stay zero, and "é" takes C3 A9 at 6 and 7.
        C.Convert.GetBytes(1f, buffer, 1);
        Assert.Equal(2, C.Convert.GetBytes("é", buffer, 6));

        Assert.Equal("000000803F00C3A9", Convert.ToHexString(buffer));
        Assert.Equal((1f, "é"), (C.Convert.GetSingle(buffer, 1), C.Convert.GetString(buffer, 6, 2)));
    }

    /// <summary>
    /// Where two arguments are bad, the message shows which check comes first: a null value is
    /// reported before a null encoding. A start of int.MaxValue must be refused as well, so the
    /// range check may not be fooled by overflow when the size is added.
    /// </summary>
    [Fact]
    public void Bad_arguments_are_named()
    {
        (string Message, Action Call)[] cases =
        [
            ("Buffer is invalid.", () => C.Convert.GetBytes(1, null!)),
            ("Start index is invalid.", () => C.Convert.GetBytes(1, new byte[4], 1)),
            ("Start index is invalid.", () => C.Convert.GetBytes(1, new byte[4], int.MaxValue)),
            ("Value is invalid.", () => C.Convert.GetString(null!, null!)),
            ("Encoding is invalid.", () => C.Convert.GetString([], null!)),
            ("Code is invalid.", () => C.Encrypt.GetXorBytes([], null!)),
            ("Code length is invalid.", () => C.Encrypt.GetXorBytes([], [])),
            ("Start index or length is invalid.", () => C.Encrypt.GetQuickXorBytes(new byte[219], Key)),
        ];
        Assert.All(cases, each => Assert.Equal(each.Message, Assert.Throws<ArgumentException>(each.Call).Message));
    }

    [Fact]
    public void The_key_follows_the_position_in_the_array()
    {
        byte[] plain = [1, 2, 3];
        // The key is indexed by array position and not by distance from the start: 2 ^ F0 = F2 at
        // index 1, then 3 ^ 0F = 0C at index 2. The byte before the range is copied unchanged.
        Assert.Equal([1, 0xF2, 0x0C], C.Encrypt.GetXorBytes(plain, 1, 2, Key));
        Assert.Equal([1, 2, 3], plain);
    }

    [Fact]
    public void Variable_length_integers_agree_with_the_standard_form() => Gen.Select(Gen.Long, Gen.Int[0, 63]).Sample((bits, shift) =>
    {
        // A random arithmetic shift spreads the samples over short and long encodings, and keeps
        // the sign so that negative values occur too.
        var value = bits >> shift;
        var bytes = Written(writer =>
        {
            writer.Write7BitEncodedInt32((int)value);
            BinaryHelper.Write7BitEncodedInt64(writer, value);
        });
        var (ours, standard) = (Reader(bytes), Reader(bytes));

        Assert.Equal(((int)value, value), (standard.Read7BitEncodedInt(), standard.Read7BitEncodedInt64()));
        Assert.Equal(((int)value, value), (ours.Read7BitEncodedInt32(), BinaryHelper.Read7BitEncodedInt64(ours)));
    });

    /// <summary>
    /// Five groups of seven bits already cover 32 bits, so a fifth byte that still announces
    /// another is an error.
    /// </summary>
    [Fact]
    public void An_integer_that_never_ends_is_refused() => Assert.Equal(
        "7 bit encoded int is invalid.",
        Assert.Throws<FormatException>(() => Reader([0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0]).Read7BitEncodedInt32()).Message);

    [Fact]
    public void A_masked_text_holds_up_to_255_bytes()
    {
        // 127 two-byte letters and one single-byte letter make exactly 255 bytes, the most that
        // the one-byte length prefix can state.
        var longest = new string('é', 127) + "x";
        // The length stays unmasked and the key starts at the first text byte: 61 ^ 0F = 6E and 62
        // ^ F0 = 92.
        Assert.Equal([2, 0x6E, 0x92], Written(writer => writer.WriteEncryptedString("ab", Key)));
        Assert.Equal(longest, Reader(Written(writer => writer.WriteEncryptedString(longest, Key))).ReadEncryptedString(Key));
        Assert.Null(Reader(Written(writer => writer.WriteEncryptedString("", Key))).ReadEncryptedString(Key));
        // The length has to be checked before anything is written, because a refused text must
        // leave the stream empty.
        Assert.Empty(Written(writer => Assert.Throws<ArgumentException>(() => writer.WriteEncryptedString(longest + "x", Key))));
        Assert.Throws<EndOfStreamException>(() => Reader([5, 1]).ReadEncryptedString(Key));
    }

    private static BinaryReader Reader(byte[] bytes) => new(new MemoryStream(bytes));

    private static byte[] Written(Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        write(new BinaryWriter(stream));
        return stream.ToArray();
    }
}
