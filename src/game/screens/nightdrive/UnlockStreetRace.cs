namespace Game.Screens;

/// <summary>The offer to end the night drive's cooldown early.</summary>
public sealed class UnlockStreetRace : Controller<UnlockStreetRace>, IRewardable
{
    public const int DailyTries = 3;

    public AdButtonOptimist adButton = null!;
    public Text limitText = null!;

    /// <summary>The extra races that ads have paid for since local midnight, here or on the finish screen.</summary>
    public static int TriesUsed
    {
        get => TravelerSettings.Active.prefs.GetInt(TriesKey);
        set => TravelerSettings.Active.prefs.SetInt(TriesKey, value).Save();
    }

    static string TriesKey => $"unlock_nightdrive_tries_{Clock.Now:MMddyyyy}";

    /// <summary>Says how many of today's ads are left, and takes the button away when none is.</summary>
    public static void ShowTries(Text limitText, AdButtonOptimist adButton)
    {
        int left = DailyTries - TriesUsed;
        limitText.Value = $"({left}/{DailyTries})";
        adButton.SceneObject.SetActive(left > 0);
    }

    public void OnReward(bool success)
    {
        if (!success) return;
        Log.Info("Give Bonus (ad)");
        TrackUnlock("ad");
        TriesUsed++;
        Grant();
    }

    public void OnPurchase(Price price)
    {
        Log.Info("Give Bonus (price)");
        TrackUnlock("gems");
        Grant();
    }

    public void OnPurchaseFail(Price price)
    {
        Log.Info("Purchase Failed");
        GameStates.Instance.RequestState(GameStates.State.GemShop);
    }

    public void OnTest() => Grant();

    public void Grant()
    {
        NightDriveButtonController.Instance.ResetTimer();
        GameStates.Instance.ResetState();
    }

    protected override void OnFrame()
    {
        ShowTries(limitText, adButton);

        // A cooldown that has run out by itself must not be paid for.
        if (GameStates.Instance.State == GameStates.State.UnlockStreetRace && NightDriveButtonController.Instance.IsReady())
            GameStates.Instance.PopState();
    }

    static void TrackUnlock(string type) => Tracking.Instance.Track("unlock_nightdrive", "type", type);
}
