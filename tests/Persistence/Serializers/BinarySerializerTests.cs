/*
 * Checks the binary format: mixed values keep their types, damaged or crafted files give one
 * logged error and null, and surrogates store members under fixed names. Written and Read wrap one
 * shared serializer around memory streams. The tests that read files boot a host first, through
 * which the logged errors are collected.
 */
using System.Text;
using Tarnhold.Persistence.Serializers;
using Tarnhold.Persistence.Serializers.Binary;

namespace Tarnhold.Tests.Persistence.Serializers;

public sealed class BinarySerializerTests
{
    /// <summary>
    /// Type tags for building bodies by hand. They must agree with the numbers that the serializer
    /// reads.
    /// </summary>
    private const byte Anything = 1, Primitive = 2, ArrayOf = 3, ListOf = 4, Named = 6, Text = 13;

    private static readonly BinarySerializer Serializer = new();

    /// <summary>
    /// A negative member on a short checks that an enum keeps its sign and its underlying type.
    /// </summary>
    private enum Metal : short
    {
        Iron = -3,
    }

    /// <summary>
    /// Each body follows a valid header. The first three name a type to be created, and the last
    /// two nest lists 100,000 deep, which must end in an error and not in a stack overflow.
    /// </summary>
    public static TheoryData<byte[]> HostileBodies =>
    [
        [Named, .. Encoded(typeof(FileInfo).FullName!), 0],
        [Named, .. Encoded(typeof(Unmarked).FullName!), 0],
        [Named, .. Encoded(typeof(SceneObject).FullName!), 0],
        [ArrayOf, Anything, 0xFF, 0xFF, 0xFF, 0xFF, 0x07],
        [ListOf, Anything, 0xFF, 0xFF, 0xFF, 0xFF, 0x0F],
        [Primitive, Text, 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 65],
        [.. Enumerable.Repeat(ListOf, 100_000)],
        [.. Enumerable.Repeat<byte[]>([ListOf, Anything, 1], 100_000).SelectMany(bytes => bytes)],
    ];

    /// <summary>
    /// Builds new objects at every call, so the comparison after reading rests on content and not
    /// on identity.
    /// </summary>
    private static Dictionary<string, object?> Mixed => new()
    {
        ["numbers"] = new object[] { true, (byte)1, 'я', -2L, 0.1f, 0.1, 0.1m, Metal.Iron },
        ["engine"] = new List<object>
        {
            new Color(1, 2, 3, 4), new Quaternion(1, 2, 3, 4), new Vector2(1, 2), new Vector3(1, 2, 3),
            new Vector4(1, 2, 3, 4), new Vector2Int(1, 2), new Vector3Int(1, 2, 3),
        },
        ["records"] = new List<Banner> { new() { Spot = Vector3.UnitY, Motto = "Hold" }, new() },
        ["nothing"] = null,
    };

    [Fact]
    public void Mixed_values_come_back_in_their_own_types()
    {
        using var host = TestHost.Boot();

        // Read asks for a plain object, so the types have to come from the file.
        Assert.Equal(Mixed, Assert.IsType<Dictionary<string, object?>>(Read(Written(Mixed))));
    }

    [Fact]
    public void A_file_cut_short_anywhere_gives_an_error_and_nothing()
    {
        using var host = TestHost.Boot();
        var whole = Written(Mixed);

        // Tries every prefix from 0 bytes to one short of the whole; each must give exactly one
        // error and no partial value.
        for (var length = 0; length < whole.Length; length++)
            Assert.Single(host.ExpectErrors(() => Assert.Null(Read(whole[..length]))));
    }

    [Theory]
    [MemberData(nameof(HostileBodies), DisableDiscoveryEnumeration = true)]
    public void A_hostile_file_gives_an_error_and_takes_little_memory(byte[] body)
    {
        using var host = TestHost.Boot();
        // The correct header gets the reader as far as the body.
        byte[] file = [.. "THG1"u8, .. body];
        // Taken after the file is built, so its own bytes do not count. The counter covers this
        // thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var error = Assert.Single(host.ExpectErrors(() => Assert.Null(Read(file))));

        Assert.True(error.Exception is InvalidDataException or EndOfStreamException, error.Message);
        // At most 1 << 20, or 1,048,576 bytes, may be allocated, however much the body claims to
        // hold.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void Surrogates_and_lists_store_their_members_under_fixed_names()
    {
        var record = new SerializationRecord();
        new ColorSerializationSurrogate().Write(Color.Red, record);
        new Vector3SerializationSurrogate().Write(Vector3.One, record);
        record.AddListValue("loot", [7, 9]);

        // The names come in the order of writing, and a list becomes a count followed by one
        // member for each element.
        Assert.Equal("r g b a x y z loot_Count loot_[0] loot_[1]", string.Join(' ', record.Members.Keys));
        Assert.Equal([7, 9], record.GetListValue<int>("loot"));
    }

    /// <summary>
    /// One byte holds the count of characters, which equals the count of UTF-8 bytes only for ASCII
    /// names, and fits only below 256.
    /// </summary>
    private static byte[] Encoded(string name) => [(byte)name.Length, .. Encoding.UTF8.GetBytes(name)];

    private static byte[] Written(object value)
    {
        var stream = new MemoryStream();
        Assert.True(Serializer.Serialize(value, stream, Encoding.UTF8));
        return stream.ToArray();
    }

    private static object? Read(byte[] bytes) => Serializer.Deserialize<object>(new MemoryStream(bytes), Encoding.UTF8);

    /// <summary>
    /// A record, so that two banners with the same members compare as equal after the round trip.
    /// </summary>
    [Serializable]
    private sealed record Banner
    {
        public Vector3 Spot;
        public string? Motto;
    }

    /// <summary>
    /// Lacks the Serializable attribute that Banner has, so a file that names it must be refused.
    /// </summary>
    private sealed class Unmarked
    {
        public int Level;
    }
}
