/*
 * Checks a currency that stores its total and lifetime as two decimal texts in one record. Start()
 * runs a bare game with a single gold asset that opens at 1500. Gold searches for that asset at
 * each use, so it still resolves after a restart.
 */
namespace Drovanite.Tests;

public class BigMoneyTests
{
    const string Key = "resource_gold";

    static BigMoney Gold => Assets.Find<BigMoney>()!;

    [Fact]
    public void It_is_staged_committed_spent_and_stored_as_two_texts()
    {
        using var player = Start();
        Gold.Add(500, staged: true);
        Assert.False(new BigPrice(Gold, 1500).CanAfford);
        Assert.True(Gold.Commit(500).success);
        Assert.False(Gold.Commit(1).success);
        Assert.True(new BigPrice(Gold, 500).Purchase().AndSave());
        // Staging 500 on top of 1500 makes the lifetime 2000, and buying for 500 brings the total
        // back to 1500 without lowering the lifetime.
        Assert.Equal("""{"total":"1500","lifetime":"2000"}""", KeyValueStore.GetString(Key));
        player.Restart();
        Assert.Equal((1500u, 2000u), (Gold.Spendable(), Gold.Lifetime()));
    }

    /// <summary>
    /// A missing lifetime or a negative total discards both amounts, so the 7 that does read is not
    /// used either.
    /// </summary>
    [Theory]
    [InlineData("""{"total":"7"}""")]
    [InlineData("""{"total":"-7","lifetime":"7"}""")]
    public void A_damaged_record_is_kept_and_started_afresh(string record)
    {
        using var player = Start(Profile.Empty.With(() => KeyValueStore.SetString(Key, record)));
        Assert.Equal((1500u, 1500u), (Gold.Total(), Gold.Lifetime()));
        Assert.Equal(record, KeyValueStore.GetString(Key + "_damaged"));
    }

    [Fact]
    public void Its_button_pays_and_its_counter_follows_at_once()
    {
        using var player = Start();
        var text = new Text();
        var button = new BigMoneyButton { price = new(Gold, 400) };
        var counter = new BigMoneyCounter { money = Gold, text = text };
        SceneDirector.Active.Place(new SceneObject("Gold").With(text, new Button(), button, counter));
        // No frame is stepped after the press: 1500 - 400 must show at once.
        button.button.OnClick.Invoke();
        Assert.Equal("x1,100", text.Value);
    }

    static Player Start(Profile? profile = null) =>
        Player.Start(profile, Setup.Bare(assets: () => [new BigMoney { Id = "gold", Name = "Gold", start = 1500 }]));
}
