using Game.Screens.Gems;

namespace Game.Screens;

/// <summary>Offers the starter pack, at growing intervals, to a player who has never taken an offer.</summary>
public sealed class StarterPackScreen : Controller<StarterPackScreen>
{
    const string SeenKey = "starter_seen";
    const string LastSeenKey = "starter_seen_last";

    /// <summary>Keeps to the last waiting time once all have been used.</summary>
    [RemoteField("starter_pack_repeat")] public bool repeatForever;

    /// <summary>The days to wait before each showing, counted from the one before.</summary>
    public int[] days = [1, 3, 7];

    int _day;

    static VostrelPrefs Prefs => VostrelPrefs.Default;

    public override void Register()
    {
        base.Register();
        RemoteBinding.BindRemoteConfig(this);
    }

    /// <summary>Opens the pack if it is due. The first call only starts the clock.</summary>
    public bool Check()
    {
        if (GemPurchaseListener.PurchaseCount > 0) return false;
        if (Prefs.GetPastTime(LastSeenKey) is not { } last)
        {
            RestartClock();
            return false;
        }

        int seen = Prefs.GetInt(SeenKey);
        if (repeatForever) seen = Math.Min(seen, days.Length - 1);
        if (seen < 0 || seen >= days.Length) return false;
        _day = days[seen];
        if ((Clock.UtcNow - last).TotalDays < _day) return false;

        Tracking.Instance.Track("starter_pack_show", "day", _day);
        GameStates.Instance.RequestState(GameStates.State.StarterPack);
        return true;
    }

    protected override void OnEnabled()
    {
        Prefs.Get(SeenKey, 0).Increment(1);
        RestartClock();
        GemPurchaseListener.OnPurchase += OnPurchase;
    }

    protected override void OnDisabled() => GemPurchaseListener.OnPurchase -= OnPurchase;

    static void RestartClock() => Prefs.SetDateTime(LastSeenKey, Clock.UtcNow).Save();

    void OnPurchase(object? sender, ShopOffer offer)
    {
        Tracking.Instance.Track("starter_pack_buy", "day", _day);
        SceneObject.SetActive(false);
        if (GameStates.Instance.State == GameStates.State.StarterPack) GameStates.Instance.ResetState();
    }
}
