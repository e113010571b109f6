/*
 * ObjectSerializer is tested from both ends: values are written and read back, and streams that it
 * did not write, or that were damaged, are fed to its reader. ForeignStream.Of spells out such
 * streams record by record. Failure has one accepted form, a SerializationException, whether a
 * value cannot be written or a stream cannot be read. Box and Link are the shapes used to put
 * values into members, cycles and shared references.
 */
using System.Runtime.Serialization;
using static Base.Tests.ForeignStream;

namespace Base.Tests;

public class ObjectSerializerTests
{
    public static TheoryData<object> Values =>
    [
        7, "größe", 1.5m, TimeSpan.FromHours(3), new DateTime(2026, 5, 4), CurrencyType.Hard, new Vector3(1, 2, 3),
        new byte[] { 1, 2 }, new[] { "a", null, "a" }, new[] { new[] { 1 }, null, [] }, new[,] { { 1, 2, 3 }, { 4, 5, 6 } },
        new int?[] { 1, null }, new object?[] { 1, "a", null }, new[] { CurrencyType.Ad, CurrencyType.VIP },
        new[] { new[] { Color.Red }, [] },
        new List<Color> { Color.Red, Color.Green }, new Dictionary<string, List<int>> { ["a"] = [1, 2], ["b"] = [] },
    ];

    /// <summary>
    /// The cast to dynamic picks T from the value's run-time type; without it each case would be
    /// tested as object.
    /// </summary>
    [Theory, MemberData(nameof(Values), DisableDiscoveryEnumeration = true)]
    public void A_value_comes_back_alone_and_as_a_member(object value) => AssertComesBack((dynamic)value);

    [Fact]
    public void Shared_records_and_cycles_keep_their_shape_however_long_the_chain()
    {
        // The value in notKept and the handler on Poked are there to be left behind: neither may
        // stop the writing, and notKept comes back as 0.
        var first = new Link { notKept = 5 };
        first.Poked += () => { };
        // Each assignment yields the new link, so last is the end of a chain of 50,001. A
        // serializer that called itself once per link would risk running out of stack here.
        var last = Enumerable.Range(0, 50_000).Aggregate(first, (link, _) => link.next = new Link());
        (last.next, first.others) = (first, [first.next!, first]);

        var copy = Copy(first);

        Assert.Equal([copy.next!, copy], copy.others!);
        // 50,001 steps lead once round the cycle, back to the very same object.
        Assert.Same(copy, Enumerable.Range(0, 50_001).Aggregate(copy, (link, _) => link.next!));
        Assert.Equal(0, copy.notKept);
    }

    [Fact]
    public void What_could_not_be_read_back_is_refused_when_written()
    {
        object?[] values =
        [
            null, new HashSet<int>(), new Material(), new Link[1, 1], new CurrencyType[1][], '\ud800',
            new Box<ItemData>(new ItemBase()), new Box<object>(new Link()),
        ];
        Assert.All(values, value => Assert.Throws<SerializationException>(() => ObjectSerializer.Serialize(value)));
    }

    [Fact]
    public void A_type_that_only_the_stream_names_is_never_built()
    {
        // The root is a Link whose tag, declared as object, holds a second Link. That class is
        // named by the stream alone, so the tag is read as null. Asking for the root as another
        // type, even as object, fails for the same reason.
        var stream = Of(
            Class, 1, typeof(Link).FullName!, 1, "tag", ObjectKind, Library,
            Class, 2, typeof(Link).FullName!, 0, Library);

        Assert.Null(ObjectSerializer.Deserialize<Link>(stream).tag);
        Assert.Throws<SerializationException>(() => ObjectSerializer.Deserialize<SpecialItem>(stream));
        Assert.Throws<SerializationException>(() => ObjectSerializer.Deserialize<object>(stream));
    }

    [Fact]
    public void A_claim_of_a_huge_array_is_refused_before_it_is_allocated()
    {
        const int Huge = 1_000_000_000;
        // The count covers this thread alone. The limit is 4 MiB, whereas a single int array of
        // the claimed length would take about 4 GB.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        AssertRefused<int[]>(Numbers, 1, Huge, Whole, 5);
        // One short record claims a billion nulls, so the claimed length is matched without the
        // stream being long. Comparing the length with the number of elements present would not
        // catch it.
        AssertRefused<string[]>(Texts, 1, Huge, Nulls, Huge);
        // Of writes each value by its run-time type: (byte)0 takes one byte, where a plain 0 would
        // take four and shift all that follows.
        AssertRefused<Link[]>(Records, 1, (byte)0, 1, Huge, ClassKind, typeof(Link).FullName!, Library, Nulls, Huge);
        AssertRefused<List<int>>(
            SystemClass, 1, "System.Collections.Generic.List`1[[System.Int32]]", 1, "_size", PrimitiveKind, Whole, Huge);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4 << 20);
    }

    [Fact]
    public void Any_cut_or_flipped_bit_gives_a_record_or_a_plain_failure()
    {
        var intact = ObjectSerializer.Serialize(new Box<List<GameData>>([new GameData()]));
        for (var at = 0; at < intact.Length; at++)
        {
            // A stream cut anywhere, even to nothing, must fail.
            Assert.IsType<SerializationException>(FailureOf(intact[..at]));
            for (var bit = 0; bit < 8; bit++)
            {
                byte[] flipped = [.. intact];
                flipped[at] ^= (byte)(1 << bit);
                // A flipped bit may merely change a value and still give a readable record, so
                // success is allowed; a failure has to be of the one kind.
                if (FailureOf(flipped) is { } failure) Assert.IsType<SerializationException>(failure);
            }
        }

        static Exception? FailureOf(byte[] bytes) =>
            Record.Exception(() => ObjectSerializer.Deserialize<Box<List<GameData>>>(bytes));
    }

    static T Copy<T>(T value) => ObjectSerializer.Deserialize<T>(ObjectSerializer.Serialize(value));

    static void AssertComesBack<T>(T value)
    {
        // The value is tried as the root of the stream and then as a member of a Box, which take
        // different records.
        Assert.Equal(value, Copy(value));
        Assert.Equal(value, Copy(new Box<T>(value)).Content);
    }

    static void AssertRefused<T>(params object[] stream) =>
        Assert.Throws<SerializationException>(() => ObjectSerializer.Deserialize<T>(Of(stream)));

    public sealed record Box<T>(T Content);

    public sealed class Link
    {
        public Link? next;
        public Link[]? others;
        public object? tag;
        [NonSerialized] public int notKept;

        public event Action? Poked;

        public void Poke() => Poked?.Invoke();
    }
}
