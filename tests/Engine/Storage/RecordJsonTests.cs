/*
 * Reads JSON text into private model classes through RecordJson and checks the text written back,
 * the defaults kept for gaps, and the errors raised. Hero and Item are the shared model: their
 * field types and initialisers decide what each test expects, so a changed field or default
 * changes the expected values too.
 */
using System.Text.Json;
using Tarnhold.Engine.Storage;

namespace Tarnhold.Tests.Engine.Storage;

public sealed class RecordJsonTests
{
    [Fact]
    public void A_record_is_written_by_the_names_in_code_and_read_back_the_same()
    {
        // Line breaks only keep the literal readable and are stripped before comparing. Ticks lies
        // above 2^53, so a detour through double would lose its last digit. Model is absent
        // because the writer leaves that field out.
        const string text = """
            {"_day":5,"Name":"Ярл \"B\"","Ticks":638000000000000001,"Best":"Infinity","Spot":{"x":1,"y":0.1,"z":-3},
            "Tint":{"r":1,"g":0,"b":0,"a":0.5},"Bag":[{"Level":2,"IsNew":true}],"Worn":{"Level":7,"IsNew":false},
            "Spare":null}
            """;
        var hero = RecordJson.FromJson<Hero>(text);

        Assert.Equal((DayOfWeek.Friday, new Vector3(1, 0.1f, -3)), (hero.Day, hero.Spot));
        Assert.Equal(text.ReplaceLineEndings(""), RecordJson.ToJson(hero));
    }

    [Theory]
    [InlineData("""{"Retired":1}""")]
    [InlineData("""{"Name":null,"Ticks":null,"Bag":null,"Worn":null}""")]
    [InlineData("""{"Bag":[null]}""")]
    public void Gaps_and_nulls_leave_initialisers_and_never_a_null(string text)
    {
        var hero = RecordJson.FromJson<Hero>(text);

        // Worn has no initialiser in Hero, so Level 1 shows that an Item was created with its own
        // default.
        Assert.Equal(("Nobody", 9, 1), (hero.Name, hero.Ticks, hero.Worn.Level));
        Assert.All(hero.Bag, Assert.NotNull);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"Name":"cut""")]
    [InlineData("""{"Name":3}""")]
    [InlineData("""{"Ticks":"many"}""")]
    [InlineData("""{"_day":99999999999}""")]
    [InlineData("""{"Bag":{}}""")]
    public void Whatever_is_wrong_with_a_text_raises_the_one_kind_of_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.FromJson<Hero>(text));

    private sealed class Hero
    {
        [Serialized] private DayOfWeek _day;

        public string Name = "Nobody";
        public long Ticks = 9;
        public float Best;
        public Vector3 Spot;
        public Color Tint;
        public List<Item> Bag = null!;
        public Item Worn = null!;
        /// <summary>
        /// Starts non-null so that the null in the round-trip text has something to replace.
        /// </summary>
        public Item? Spare = new();
        public SceneObject? Model;

        public DayOfWeek Day => _day;
    }

    private sealed class Item
    {
        public int Level = 1;
        public bool IsNew;
    }
}
