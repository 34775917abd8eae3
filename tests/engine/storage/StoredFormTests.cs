/*
 * Pins the stored forms the game reads back: JSON records made by RecordJson, and dates packed
 * into a long by PackedDate. Purse and Shelf are sample records. Read throws on damaged text,
 * while Salvage keeps what it can and lists the faults. The date test needs a running player,
 * because the packed value depends on the local time zone set there.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Drovanite.Tests;

public class StoredFormTests
{
    public sealed class Purse
    {
        public bool HasAdded;
        public UInt128 Total;
        [JsonIgnore] public UInt128 Staged;
        public string? note;
        public List<DayOfWeek> days = [DayOfWeek.Monday];

        /// <summary>
        /// Both accessors throw, so a writer or reader that touched properties would fail the test.
        /// </summary>
        public int Unstored { get => throw new InvalidOperationException(); set => throw new InvalidOperationException(); }
    }

    [Fact]
    public void A_record_is_its_public_fields_in_order()
    {
        var purse = new Purse { Total = new UInt128(1, 7), Staged = 3 };
        string text = RecordJson.Write(purse);
        Assert.Equal("""{"HasAdded":false,"Total":{"s0":7,"s1":1},"note":"","days":[1]}""", text);
        Assert.Equal(purse.Total, RecordJson.Read<Purse>(text)!.Total);
        // A null list leaves the initial Monday in place, and names that match no field are passed
        // over.
        Assert.Equal([DayOfWeek.Monday], RecordJson.Read<Purse>("""{"days":null,"Unstored":1,"unknown":2}""")!.days);
        // Empty text gives null, whereas the text "null" counts as damage below.
        Assert.Null(RecordJson.Read<Purse>(""));
    }

    /// <summary>Always written with its items.</summary>
    public sealed class Shelf
    {
        [JsonRequired] public List<int> items = [];
        public int size = 4;
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"Total":{"s0":1,"s1":0},"Total":{"s0":2,"s1":0}}""")]
    [InlineData("{\"Total\":")]
    [InlineData("""{"Total":5}""")]
    [InlineData("""{"Total":{"s0":-1}}""")]
    [InlineData("""{"Total":{"s0":"1"}}""")]
    [InlineData("""{"note":5}""")]
    [InlineData("""{"note":"\ud83d"}""")]
    public void A_damaged_record_fails_in_one_way(string text) => Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Purse>(text));

    [Theory]
    [InlineData("""{"size":5}""", new int[0])]
    [InlineData("""{"items":null,"size":5}""", new int[0])]
    [InlineData("""{"items":[1],"size":5,"items":[2]}""", new[] { 2 })]
    public void A_record_without_a_member_that_it_always_has_or_with_one_twice_is_damaged_and_the_rest_salvaged(string text, int[] items)
    {
        Assert.False(RecordJson.Reads<Shelf>(text));
        List<string> faults = [];
        var shelf = RecordJson.Salvage<Shelf>(text, faults)!;
        // The initial size is 4, so 5 can only have come from the text.
        Assert.Equal(5, shelf.size);
        Assert.Equal(items, shelf.items);
        Assert.Single(faults);
        Assert.True(RecordJson.Reads<Shelf>("""{"items":[]}"""));
    }

    [Fact]
    public void A_packed_local_date_holds_its_instant()
    {
        using var player = Player.Start(Setup.Bare());
        var noon = new DateTime(2027, 7, 4, 12, 0, 0, DateTimeKind.Local);
        var first = new DateTime(0, DateTimeKind.Local);
        player.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
        long packed = PackedDate.Pack(noon);
        // Local noon at UTC+2 is stored as 10:00 UTC, with the local kind in the top bits.
        Assert.Equal(long.MinValue + noon.AddHours(-2).Ticks, packed);
        Assert.Equal((1L << 62) + noon.Ticks, PackedDate.Pack(DateTime.SpecifyKind(noon, DateTimeKind.Utc)));
        // Tick 0 minus two hours would be negative, yet the value must survive the round trip.
        Assert.Equal(first, PackedDate.Unpack(PackedDate.Pack(first)));

        player.Time.SetLocalTimeZone(TimeZoneInfo.Utc);
        // DateTime equality ignores the kind, so the kind is compared separately.
        Assert.Equal((noon.AddHours(-2), DateTimeKind.Local), (PackedDate.Unpack(packed), PackedDate.Unpack(packed).Kind));
    }
}
