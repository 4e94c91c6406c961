/*
 * Pins down the binary save format of Serialize: exact bytes, dates, tolerated oddities, refused
 * input and custom adapters. Numbers are little-endian, strings carry a character count, and
 * collections and records start with a marker byte, 00 for present and 01 for null. Expected data
 * is written as hexadecimal text, which Bytes converts. A change that breaks the fixed bytes here
 * would also make existing saves unreadable.
 */
using CsCheck;

namespace Lumora.Tests;

public class CodecTests
{
    /// <summary>
    /// The underlying type sets the encoded size, so -2 takes two bytes, FEFF, and not four.
    /// </summary>
    private enum Narrow : short
    {
        Low = -2,
    }

    internal static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    [Fact]
    public void Each_kind_has_its_fixed_bytes()
    {
        Check(true, "01");
        Check((sbyte)-1, "FF");
        Check('é', "E900");
        Check(uint.MaxValue - 1, "FEFFFFFF");
        Check(-2L, "FEFFFFFF FFFFFFFF");
        Check(1.0, "00000000 0000F03F");
        Check(Narrow.Low, "FEFF");
        Check("ab", "02000000 6100 6200");
        // A lone surrogate has to survive, which it would not if the text passed through UTF-8.
        // The count is in UTF-16 units.
        Check("\ud800", "01000000 00D8");
        Check("", "00000000");
        Check<string?>(null, "FFFFFFFF");
        Check(new Color(1, 0.5f, 0, 1), "0000803F 0000003F 00000000 0000803F");
        Check(new Vector2(1, 2), "0000803F 00000040");
        Check(new Vector3(1, 2, 0.5f), "0000803F 00000040 0000003F");
        Check<List<int>>([3, 7], "00 02000000 03000000 07000000");
        Check<List<int>?>(null, "01");
        Check<int[]?[]>([null, [1]], "00 02000000 01 00 01000000 01000000");
        // Null assets take no bytes of their own, so three of them leave only the marker and the
        // count.
        Check<List<DataAsset?>>([null, null, null], "00 03000000");
        Check<Dictionary<string, byte[]>>([], "00 00000000");
        Check(new Chain(1, new Chain(2, null)), "00 01000000 00 02000000 01");

        static void Check<T>(T value, string hex)
        {
            // Both directions are compared with the same literal bytes, since a plain round trip
            // would still pass if writer and reader changed together.
            Assert.Equal(Bytes(hex), Serialize.ToBinary(value));
            Assert.Equal(value, Serialize.FromBinary<T>(Bytes(hex)));
        }
    }

    [Fact]
    public void Dates_are_round_trip_texts_that_keep_their_kind()
    {
        var noon = new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        Assert.Equal(Serialize.ToBinary("2024-05-01T12:00:00.0000000Z"), Serialize.ToBinary(noon));
        // Ticks are compared beside the kind because a reader that converted between local time
        // and UTC would shift the clock value.
        Assert.All(Enum.GetValues<DateTimeKind>(), kind =>
        {
            var read = Serialize.FromBinary<DateTime>(Serialize.ToBinary(DateTime.SpecifyKind(noon, kind)));
            Assert.Equal((noon.Ticks, kind), (read.Ticks, read.Kind));
        });
        // Text that is not a date gives the default value and no exception.
        Assert.Equal(default, Serialize.FromBinary<DateTime>(Serialize.ToBinary("yesterday")));
    }

    [Fact]
    public void Odd_input_that_is_not_malformed_is_read()
    {
        Assert.False(Serialize.FromBinary<bool>([2]));
        // A list accepts a count of -1 as empty, while an array with the same count is refused in
        // the next test.
        Assert.Empty(Serialize.FromBinary<List<int>>(Bytes("00 FFFFFFFF")));
        Assert.Equal(1, Serialize.FromBinary<int>(Bytes("01000000 99")));
    }

    [Fact]
    public void Malformed_input_is_refused()
    {
        Refused<string>("FEFFFFFF");
        Refused<string>("FFFFFF7F 6100");
        Refused<int[]>("00 FFFFFFFF");
        Refused<int[]>("00 FFFFFF7F");
        Refused<byte[]>("00 FFFFFF7F");
        Refused<List<int>>("02 00000000");
        // Elements without bytes mean that the input's length cannot bound the count, so a huge
        // count needs a limit of its own.
        Refused<List<DataAsset>>("00 FFFFFF7F");
        // Two inner lists of 61,440 null assets each (00F00000 is 0xF000) must be refused as well,
        // although they occupy only a few bytes.
        Refused<List<List<DataAsset>>>("00 02000000 00 00F00000 00 00F00000");
        // The key 1 occurs twice, and a repeated key is an error, not an overwrite.
        Refused<Dictionary<byte, byte>>("00 02000000 0101 0102");
        Refused<Dictionary<string, byte>>("00 01000000 FFFFFFFF 01");
        // 100,000 zero bytes at five per link describe a chain about 20,000 deep. It must end in
        // the exception, because a stack overflow would kill the test process.
        Refused<Chain>(new string('0', 200_000));

        static void Refused<T>(string hex) => Assert.Throws<InvalidDataException>(() => Serialize.FromBinary<T>(Bytes(hex)));
    }

    [Fact]
    public void Random_and_mutated_bytes_decode_or_are_refused_cheaply()
    {
        var save = Serialize.ToBinary(Enumerable.Range(0, 6).ToDictionary(i => $"key{i}", i => new byte[i]));
        var mutated = Gen.Select(Gen.Select(Gen.Int[0, save.Length - 1], Gen.Byte).Array[1, 4], Gen.Int[1, save.Length], (edits, length) =>
        {
            // Edits are made in a copy, since the same save is the basis of every sample.
            var bytes = save.ToArray();
            Array.ForEach(edits, edit => bytes[edit.Item1] = edit.Item2);
            return bytes[..length];
        });
        // Mixing in many zeros and ones yields plausible markers and small counts, so more samples
        // get past the first byte.
        var random = Gen.OneOf(Gen.Byte, Gen.Byte[0, 1], Gen.Const((byte)0)).Array[1, 80];

        Gen.OneOf(mutated, random).Sample(
            bytes =>
            {
                Survives<Dictionary<string, byte[]>>(bytes);
                Survives<List<string>[]>(bytes);
                Survives<List<Vector3>>(bytes);
                Survives<DateTime>(bytes);
            },
            iter: 5000,
            threads: 1);

        // Success and InvalidDataException are both fine, but the attempt may allocate at most 32
        // KiB, so a false count must not lead to a large buffer.
        static void Survives<T>(byte[] bytes) => Assert.InRange(
            TestGame.Allocated(() => Assert.True(Record.Exception(() => Serialize.FromBinary<T>(bytes)) is null or InvalidDataException)),
            0,
            32 * 1024);
    }

    [Fact]
    public void An_adapter_replaces_the_encoding_of_its_type_inside_collections_too()
    {
        IBinaryAdapter[] adapters = [new IntAsByte()];
        // Only the elements shrink to one byte; the list keeps its marker and four-byte count.
        // Reading needs the same adapters.
        Assert.Equal(Bytes("00 02000000 03 07"), Serialize.ToBinary<List<int>>([3, 7], adapters));
        Assert.Equal([3, 7], Serialize.FromBinary<List<int>>(Bytes("00 02000000 03 07"), adapters));
    }

    /// <summary>
    /// Being a record gives it value equality, on which the comparison after decoding relies.
    /// </summary>
    private sealed record Chain(int Value, Chain? Next);

    private sealed class IntAsByte : IBinaryAdapter<int>
    {
        public void Write(SaveWriter writer, int value) => writer.Write((byte)value);

        public int Read(SaveReader reader) => reader.Read<byte>();
    }
}
