using Game.Logic;

namespace Game.Screens.Spinner;

/// <summary>Sells turns of the lucky wheel: one for an ad every half hour, and any number for gems.</summary>
public sealed class SpinScreen : Controller<SpinScreen>, IRewardable
{
    const string IsAdKey = "spin_is_ad";

    [RemoteField("spin_gem_cost")] public ulong gemCost = 5;
    public AdButtonOptimist adButton = null!;
    public CurrencyButton gemButton = null!;
    public required CanvasGroup buttonsGroup;
    public required Text limitText;
    public required Spinner spinner;
    public required SceneObject ready;
    public required SceneObject notReady;
    public readonly Cooldown wteCooldown = new("last_spin", TimeSpan.FromMinutes(30));

    /// <summary>How the latest turn was paid for. It is stored, since its prize may be granted in the next run.</summary>
    public bool isAd
    {
        get => VostrelPrefs.Default.GetBool(IsAdKey);
        set => VostrelPrefs.Default.SetBool(IsAdKey, value);
    }

    public bool Spinning => spinner.Spinning;

    public override void Register()
    {
        base.Register();
        this.BindRemoteConfig();
    }

    public override void DidRegister() => CallAfter(0, spinner.GrantOwed);

    public void OnReward(bool success)
    {
        // An ad that was slow to load can end during a turn bought with gems. The free turn is then kept for later.
        if (!success || Spinning) return;
        wteCooldown.Use();
        Spin(paidByAd: true);
    }

    public void OnPurchase(Price price) => Spin(paidByAd: false);

    public void OnPurchaseFail(Price price) => GameStates.Instance.RequestState(GameStates.State.GemShop);

    public void OnGrant(SpinResult result)
    {
        Log.Info($"Grant {result}");
        BoostsHelper.GrantSpin(result);
        RewardScreen.Show(result.ToReward());
        SfxSettings.Instance.wheelReward.Play();
        Tracking.Instance.Track("use_spinner", "result", result.ToString(), "type", isAd ? "ad" : "gems");
    }

    protected override void OnEnabled() => gemButton.Amount = gemCost;

    protected override void OnFrame()
    {
        bool free = wteCooldown.IsReady(out var left);
        buttonsGroup.Alpha = Spinning ? 0.5f : 1;
        limitText.Value = free ? "" : $"{left.Minutes:D2}:{left.Seconds:D2}:{left.Milliseconds / 10:D2}";
        ready.SetActive(free);
        notReady.SetActive(!free);
        adButton.button.IsEnabled = free && !Spinning;
        gemButton.button.IsEnabled = !Spinning;
    }

    void Spin(bool paidByAd)
    {
        isAd = paidByAd;
        StartRoutine(spinner.Spin());

        // At once, or a second click within this frame would pay for a turn that never starts.
        OnFrame();
    }
}

/// <summary>Marks the garage's wheel button while the free turn is there to be had.</summary>
public sealed class SpinScreenButton : Component
{
    public required SceneObject free;

    protected override void OnFrame() => free.SetActive(SpinScreen.Instance.wteCooldown.IsReady(out _));
}
