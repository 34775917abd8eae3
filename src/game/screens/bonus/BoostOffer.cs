namespace Game.Screens.Bonus;

/// <summary>A screen that gives the same boost for an ad as for gems.</summary>
/// <param name="boostName">For the log.</param>
/// <param name="eventName">For the analytics.</param>
public abstract class BoostOffer<T>(string boostName, string eventName) : Controller<T>, IRewardable where T : BoostOffer<T>
{
    public Text? secondsText;
    public CurrencyButton gemButton = null!;

    public abstract void Grant();

    public void OnReward(bool success)
    {
        if (success) Give(logged: "ad", tracked: "ad");
    }

    public void OnPurchase(Price price) => Give(logged: "price", tracked: "gems");

    public void OnPurchaseFail(Price price)
    {
        Log.Info("Purchase Failed");
        GameStates.Instance.RequestState(GameStates.State.GemShop);
    }

    /// <summary>The screens' sentences are written with a sample figure, which gives way to the configured one.</summary>
    protected static void FillIn(Text? text, string sample, long figure) => text?.Value = text.Value.Replace(sample, figure.ToString());

    protected override void OnAwake()
    {
        this.Bind();
        this.BindRemoteConfig();
    }

    void Give(string logged, string tracked)
    {
        Log.Info($"Give {boostName} ({logged})");
        Tracking.Instance.Track(eventName, "type", tracked);
        Grant();
    }
}
