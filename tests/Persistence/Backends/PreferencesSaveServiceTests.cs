/*
 * Checks the index that the backend keeps beside its values in Preferences: a count, numbered
 * slots that hold the keys, and for each key the number of its slot. Raw values stay out of that
 * index.
 */
using Tarnhold.Engine.Storage;
using Tarnhold.Persistence.Backends;

namespace Tarnhold.Tests.Persistence.Backends;

public sealed class PreferencesSaveServiceTests
{
    private readonly PreferencesSaveService _backend = new();

    [Fact]
    public void Keys_are_listed_in_the_order_of_their_first_save()
    {
        using var host = TestHost.Boot();
        foreach (var key in new[] { "b", "a", "b", "c" })
            _backend.Save(key, 1);
        _backend.DeleteKey("a");
        _backend.DeleteKey("d");

        Assert.Equal(["b", "c"], _backend.GetAllKeys());
        // b, a and c took slots 0, 1 and 2. Deleting a marks it with -1 but leaves the count at 3.
        Assert.Equal([3, "b", 2, -1], new[] { "ss.keysCount", "ss.0", "ss i.c", "ss i.a" }.Select(Preferences.Find));

        _backend.Save("d", 1);
        _backend.Save("a", 1);
        // Though d was saved first, it goes to the end, while a returns to its old place.
        Assert.Equal(["b", "a", "c", "d"], _backend.GetAllKeys());

        _backend.DeleteAll();
        _backend.Save("e", 1);
        Assert.Equal("e", Preferences.GetString("ss.0"));
        Assert.Equal(["e"], _backend.GetAllKeys());
    }

    [Theory]
    [InlineData("-1", -1)]
    [InlineData(4.5, 4.5f)]
    [InlineData("1,5", "1,5")]
    [InlineData(null, "")]
    public void A_raw_value_takes_the_kind_that_its_text_reads_as_and_is_not_listed(object? saved, object loaded)
    {
        using var host = TestHost.Boot();

        _backend.SaveRaw("key", saved);

        Assert.Equal(loaded, _backend.LoadRaw("key"));
        Assert.Empty(_backend.GetAllKeys());
    }
}
