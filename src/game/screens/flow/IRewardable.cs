namespace Game.Screens;

/// <summary>An offer that is taken by watching an ad or by paying a price.</summary>
public interface IRewardable
{
    /// <param name="success">Whether the ad was watched to its end.</param>
    void OnReward(bool success);

    /// <summary>The price has already been paid.</summary>
    void OnPurchase(Price price);

    void OnPurchaseFail(Price price);
}
