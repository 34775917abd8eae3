namespace Drovanite.Content;

public static partial class Ui
{
    public static Sprite? IconOf(Currency? currency) => currency?.ColorSprite;

    /// <summary>A button that takes its price when pressed, in its currency's colour. It says so when that is too much.</summary>
    public static SceneObject PriceButton(Price price, out CurrencyButton button, float width = 420, float height = ButtonHeight)
    {
        var color = price.IsGems() ? Theme.Gems : Theme.Confirm;
        var item = IconButton(IconOf(price.Currency), "", color, width, height).Named($"Pay {price.Currency?.Name}").Keep(out Text label);
        button = new CurrencyButton { Price = price, AmountText = label, NumberFormat = NumberFormats.Format.MassiveAmount };
        button.OnFailure.Add(refused => Refusals.Say($"Not enough {refused.Currency?.Name.ToLowerInvariant()}"));
        return item.With(new CanvasGroup(), button);
    }

    /// <summary>Reports a paid price and a refused one to the offer.</summary>
    public static void Offers(this CurrencyButton button, IRewardable offer)
    {
        button.OnSuccess.Add(offer.OnPurchase);
        button.OnFailure.Add(offer.OnPurchaseFail);
    }

    /// <summary>A button that plays a rewarded ad, and tells whether it was watched to the end.</summary>
    public static SceneObject WatchButton(string text, Action<bool> onResult, float width = 420, float height = ButtonHeight)
    {
        var button = WatchButton(text, out var watch, width, height);
        watch.onResult.Add(onResult);
        return button;
    }

    /// <summary>The same, for a caller that wires the result later.</summary>
    public static SceneObject WatchButton(string text, out AdButtonOptimist watch, float width = 420, float height = ButtonHeight)
    {
        var ready = Group("Ready", IconAndText(Icons.Play, text, width, height));
        var loading = Label("Loading", height * 0.34f, width - 40).With(new AnimateEllipses()).Hidden();
        var error = Ribbon("No ad right now", Theme.Attention, 270).AtTop(-30).Hidden();
        watch = new AdButtonOptimist { ready = [ready], loading = [loading], error = [error] };
        return Button("Watch", Theme.Ad, width, height, ready, loading, error).With(watch);
    }

    /// <summary>A bar that glides to its amount, with its figures on it when it is given a format for them.</summary>
    public static SceneObject Meter(Color color, float width, float height, out FillBar bar, string? format = null)
    {
        var item = Bar(color, width, height, out var fill);
        bar = new FillBar { amount = 0, fills = [fill] };
        if (format is null) return item.With(bar);

        var figures = item.AddChild(Label("", MathF.Max(Text.SmallestSize, height * 0.62f), width - 20));
        (bar.text, bar.textFormat) = (figures.Require<Text>(), format);
        return item.With(bar);
    }

    /// <summary>A row with an icon, a word and a check mark. The whole row is its button.</summary>
    public static SceneObject Switch(Sprite icon, string text, out Toggle toggle)
    {
        var mark = Icon(Icons.Check, 64).Named("Check");
        toggle = new Toggle { Checkmark = mark.Require<Image>() };
        return MenuRow(icon, text, Box(Theme.Well, 84, 84, 24).AtRight(24).Holding(mark)).With(toggle);
    }

    /// <summary>A row that does something, to stand among the switches.</summary>
    public static SceneObject ActionRow(Sprite icon, string text) => MenuRow(icon, text, Icon(Icons.Arrow, 48).AtRight(42));

    /// <summary>An icon and an amount side by side.</summary>
    public static SceneObject Amount(Sprite? icon, out Text text, float size = 56, float width = 340, Color? color = null) =>
        new SceneObject(
            "Amount",
            Icon(icon, size * 1.3f).AtLeft(0),
            Label("", size, width - size * 1.55f, color, TextAlign.Left).AtRight(0).Keep(out text)).Sized(width, size * 1.4f);

    static SceneObject MenuRow(Sprite icon, string text, SceneObject end) => Button(
        text,
        Theme.Neutral,
        ContentWidth,
        ButtonHeight,
        Icon(icon, 72).AtLeft(32),
        Label(text, 48, 660, align: TextAlign.Left).AtLeft(132),
        end);
}
