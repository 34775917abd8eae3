/*
 * Credits the cash as soon as Show is called, so that a dismissal has nothing left to pay and an
 * ad or a purchase adds just the multiplier's extra share. Each of these ends in Grant, which
 * closes the popup, announces the total and zeroes both sums.
 */
namespace Game.Screens;

/// <summary>Credits what was earned while the player was away, and offers to multiply it.</summary>
public sealed class OfflineEarnings : Controller<OfflineEarnings>, IRewardable
{
    [RemoteField("offline_ad_mult")] public uint adMult = 2;
    [RemoteField("offline_gem_mult")] public uint gemMult = 3;

    public required Text amountText;
    public required AdButtonOptimist adButton;
    public required CurrencyButton gemButton;

    /// <summary>Already credited once. It is 0 while no popup is pending, like the total.</summary>
    UInt128 _amount;

    UInt128 _total;

    public void Show(UInt128 amount)
    {
        // Amounts pile up until a Grant: 100 and then 50 show as 150, but only the new 50 is
        // credited below.
        _total = _amount = Saturating.Add(_amount, amount);
        amountText.Value = "+" + NumberFormats.FormatMassiveAmount(_amount);
        GameStates.Instance.RequestState(GameStates.State.OfflineEarnings);
        CurrencyExtensions.Cash.Add(amount).AndSave();
    }

    public void Dismiss() => Grant(1);

    public void Grant(uint mult)
    {
        if (mult > 1)
        {
            // The base is in the balance already: for 100 and a multiplier of 3, this adds 200 and
            // 300 is announced.
            var extra = Saturating.Multiply(_amount, mult - 1);
            _total = Saturating.Add(_total, extra);
            CurrencyExtensions.Cash.Add(extra).AndSave();
        }

        GameStates.Instance.PopState();
        ParticleHelpers.Queue(ParticleController.Instance.cashCollect);
        BigWordsController.EnqueueCash(_total);
        _total = _amount = 0;
    }

    public void OnReward(bool success)
    {
        if (success) Grant(adMult);
    }

    public void OnPurchase(Price price) => Grant(gemMult);

    public void OnPurchaseFail(Price price) => GameStates.Instance.RequestState(GameStates.State.GemShop);

    protected override void OnAwake() => RemoteBinding.BindRemoteConfig(this);

    protected override void OnEnabled() => SfxSettings.Instance.offlineEarnings.Play();
}
