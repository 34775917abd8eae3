/*
 * Shows and pays out one time warp, whose hours and gem price can be set remotely. WarpScreen
 * calls Set at each opening, which binds the values and then fills the texts and the price. A
 * purchase grants the same hours that the row displays, and a failed one leads to the gem shop.
 */
using Game.Logic;

namespace Game.Screens.Warp;

/// <summary>One time warp on sale: hours of the garage's income, paid at once.</summary>
public sealed class WarpListing : Component, IRemoteId
{
    [RemoteField("warp_hours")] public uint hours = 4;
    [RemoteField("warp_gems")] public uint gems = 10;
    public required Text bonusText;
    public required Text hoursText;
    public required Text descriptionText;

    int _index = -1;
    [Bind] CurrencyButton _button = null!;

    /// <param name="index">The row's place in the list, which chooses its remote keys.</param>
    public void Set(int index)
    {
        // Must precede the remote binding, since ProcessRemoteId builds the keys from it: index 2
        // gives 2_warp_hours.
        _index = index;
        this.Bind();
        this.BindRemoteConfig();
        UpdateFields();
    }

    public void UpdateFields()
    {
        bonusText.Value = NumberFormats.FormatMassiveAmount(GetReward());
        hoursText.Value = $"{hours} Hours Time Warp";
        descriptionText.Value = DurationString();
        _button.Amount = gems;
    }

    public UInt128 GetReward() => BoostsHelper.GetTimeWarp(hours);

    public string DurationString()
    {
        // Whole-number division: 4 reads as 4 hours, 24 as 1 day and 48 as 2 days.
        var (count, unit) = hours < 24 ? (hours, "hour") : (hours / 24, "day");
        return $"Get {count} {unit}{(count == 1 ? "" : "s")} worth of profit instantly!";
    }

    public void OnSuccess(Price price)
    {
        Tracking.Instance.Track("warp_purchase", "hours", hours);
        BoostsHelper.TimeWarp(hours);
        RewardScreen.Show(RewardStates.State.TimeWarp1);
    }

    public void OnFail(Price price) => GameStates.Instance.RequestState(GameStates.State.GemShop);

    public string ProcessRemoteId(string key) => $"{_index}_{key}";
}
