/*
 * Checks how typed preferences are written to and read back from KeyValueStore, the store beneath
 * them. Values go in through a VostrelPrefs front or straight into the store, and are then read
 * from the other side, so both the stored form and its reading are pinned. Saved games depend on
 * these forms, so a changed expectation here means that existing data would be read differently.
 */
namespace Drovanite.Tests;

public class VostrelPrefsTests
{
    [Fact]
    public void Values_take_their_stored_forms_under_the_suffix()
    {
        using var player = Player.Start(Setup.Bare());
        var front = new VostrelPrefs("e1").SetLong("debt", -5).SetBool("seen", true).SetDateTime("at", new DateTime(2027, 1, 1));
        front.SetDictionary("table", new Dictionary<int, float> { [1] = 0.5f, [2] = 3 });
        // Nothing is stored yet, so the count starts from the default of 10 and the sum is written
        // back, as the stored 15 below shows.
        Assert.Equal(15, front.Get("laps", 10L).Increment(5));
        // Going below int.MinValue wraps round to int.MaxValue and does not throw.
        Assert.Equal(int.MaxValue, front.Get("wraps", int.MinValue).Decrement(1));

        // A long is kept as decimal text and a date as its ticks: 739981 days of 864000000000
        // ticks each. The bool is kept as an int, which is why it is read apart.
        Assert.Equal(
            ["-5", "15", "639343584000000000", """{"1":0.5,"2":3}"""],
            new[] { "debt__e1", "laps__e1", "at__e1", "table__e1" }.Select(key => KeyValueStore.GetString(key)));
        Assert.Equal(1, KeyValueStore.GetInt("seen__e1"));
        Assert.Equal(3, front.GetDictionary<int, float>("table")![2]);
        Assert.False(VostrelPrefs.Default.HasKey("seen"));
        Assert.False(front.Get<DateTime?>("at").Set(null).HasValue);
        Assert.Equal("k___0310YYYY", VostrelPrefs.Default.TodayOnly().Process("k"));
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, false, false)]
    [InlineData(-1, true, false)]
    public void Fronts_and_holders_differ_only_on_minus_one(int stored, bool byFront, bool byHolder)
    {
        using var player = Player.Start(Setup.Bare());
        KeyValueStore.SetInt("flag", stored);
        // The default is true, so the false for 2 is a reading of the stored number and no
        // fallback.
        Assert.Equal((byFront, byHolder), (VostrelPrefs.Default.GetBool("flag", true), PrefHolders.Get("flag", true).Get()));
    }

    [Fact]
    public void An_empty_number_or_date_reads_as_its_default_and_is_no_damage()
    {
        using var player = Player.Start(Setup.Bare());
        VostrelPrefs.Default.SetString("laps", "").SetString("until", "");
        Assert.Equal((7L, Clock.Now), (VostrelPrefs.Default.GetLong("laps", 7), VostrelPrefs.Default.GetDateTime("until", Clock.Now)));
        Assert.Equal([], KeyValueStore.Keys.Where(key => key.EndsWith(KeyValueStore.DamagedSuffix)));
        Assert.False(player.HasLogged("damaged"));

        // An int lies where a long is kept as text. That counts as damage: the default is returned
        // and the number moves to the damaged key.
        KeyValueStore.SetInt("laps", 424242);
        Assert.Equal(7L, VostrelPrefs.Default.GetLong("laps", 7));
        Assert.Equal(424242, KeyValueStore.GetInt("laps" + KeyValueStore.DamagedSuffix));
    }

    /// <summary>
    /// The rows fail in different ways: no number, too big for a long, a long past the last date,
    /// the ticks of DateTime.MaxValue, and a count that parses but lies about a microsecond after
    /// the start of year 1.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("99999999999999999999")]
    [InlineData("9223372036854775807")]
    [InlineData("3155378975999999999")]
    [InlineData("12")]
    public void A_damaged_date_is_kept_and_reads_as_the_default(string text)
    {
        using var player = Player.Start(Setup.Bare());
        KeyValueStore.SetString("until", text);
        Assert.Equal(Clock.Now, PrefHolders.Get<DateTime?>("until", Clock.Now).Get());
        Assert.Equal(text, KeyValueStore.GetString("until_damaged"));
        // The damaged text is moved, not copied, so the next read finds no value at all.
        Assert.False(KeyValueStore.HasKey("until"));
        Assert.True(player.HasLogged("until_damaged"));
    }
}
