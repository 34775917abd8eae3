/*
 * Keeps the ad-free flag in the player's saved preferences and announces purchases. Purchase
 * stores and saves the flag before it raises the event, so handlers can read HasPremium for the
 * outcome.
 */
namespace Ads;

/// <summary>The ad-free state. Once on, it stays on until the player's data is reset. Rewarded ads remain.</summary>
public static class VostrelPremium
{
    const string Key = "vostrel_premium";

    static readonly RunLocal<EventHandler?> Purchased = new();

    public static event EventHandler? OnPremiumPurchased
    {
        add => Purchased.Value += value;
        remove => Purchased.Value -= value;
    }

    public static bool HasPremium
    {
        // IgnorePremium masks only the reading; the stored flag is untouched and counts again once
        // the mask is off.
        get => !IgnorePremium && PlayerPrefsX.GetBool(Key, false);
        private set
        {
            PlayerPrefsX.SetBool(Key, value);
            KeyValueStore.Save();
        }
    }

    public static bool IgnorePremium => AdSettings.Instance is { IgnorePremium: true } && VostrelRemote.IsDeveloper();

    public static void Purchase()
    {
        Log.Info("Premium approved");
        HasPremium = true;
        NotifyPurchase();
    }

    public static void NotifyPurchase() => Objects.Invoke(Purchased.Value);
}
