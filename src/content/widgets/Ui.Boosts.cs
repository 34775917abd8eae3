namespace Drovanite.Content;

public static partial class Ui
{
    static readonly Sprite Rays = new SvgSprite("sunburst", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400" viewBox="0 0 400 400">
          <radialGradient id="fade" cx="200" cy="200" r="200" gradientUnits="userSpaceOnUse">
            <stop stop-color="#fff" stop-opacity=".75"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <path d="{Backdrops.Rays(200, 200, 12)}" fill="url(#fade)"/>
          <circle cx="200" cy="200" r="200" fill="url(#fade)" opacity=".6"/>
        </svg>
        """);

    /// <summary>The two ways to pay for an offer, side by side. The offer sets the price in gems.</summary>
    public static SceneObject AdOrGems(IRewardable offer, out CurrencyButton gems)
    {
        var row = Row(WatchButton("Free", offer.OnReward, HalfWidth), PriceButton(new Price(MoneyAssets.Gems, 0), out gems, HalfWidth));
        gems.Offers(offer);
        return row;
    }

    /// <summary>The same, at a fixed price.</summary>
    public static SceneObject AdOrGems(IRewardable offer, uint gemPrice)
    {
        var row = AdOrGems(offer, out var gems);
        gems.Amount = gemPrice;
        return row;
    }

    /// <summary>Slowly turning rays, to set a prize on.</summary>
    public static SceneObject Sunburst(Color color, float size) => Picture(Rays, color, size, size).With(new Twirl(Vector3.UnitZ, -12));

    /// <summary>The line over a part of a list, with a quiet note at its end.</summary>
    public static SceneObject Heading(string title, string note) => new SceneObject(
        title,
        Label(title, 42, 400, Theme.Highlight, TextAlign.Left).AtLeft(12),
        Caption(note, 480, align: TextAlign.Right).AtRight(12, -3)).Sized(ContentWidth, 56);
}
