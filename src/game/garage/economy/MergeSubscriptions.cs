namespace Game.Logic;

/// <summary>The premium subscription: whether it is on, and the perks in force.</summary>
public sealed partial class MergeSubscriptions
{
    const string SubscribedKey = "subscription_premium";
    const string PayoutKey = "subscription_payout";

    static readonly RunLocal<MergeSubscriptions> _instance = new(() => new MergeSubscriptions());

    public static MergeSubscriptions Instance => _instance.Value;

    public bool IsSubscribed
    {
        get => VostrelPrefs.Default.GetBool(SubscribedKey, false);
        set => VostrelPrefs.Default.SetBool(SubscribedKey, value).Save();
    }

    /// <summary>The local date of the last daily gems.</summary>
    public DateTime? LastPayout
    {
        get => VostrelPrefs.Default.GetDateTime(PayoutKey, null);
        set => VostrelPrefs.Default.SetDateTime(PayoutKey, value).Save();
    }

    public float SpeedMult { get; set; } = 1;
    public float OfflineMult { get; set; } = 1;
}
