namespace Drovanite.Phone;

/// <summary>The ad service. It raises all its notices on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>Loads by itself, once the service is initialised and again after each show.</summary>
    IAdUnit Rewarded { get; }

    IAdUnit Interstitial { get; }

    bool TracksNetworkState { get; set; }

    void Init(string appKey, params IAdUnit[] units);

    void ValidateIntegration();

    void NotifyPause(bool paused);

    void RequestAdvertisingId(Action<AdvertisingIdentity> answer);
}

public readonly record struct AdvertisingIdentity(string Id, bool IsTrackingEnabled);

/// <summary>One kind of video ad.</summary>
public interface IAdUnit
{
    event Action<bool>? AvailabilityChanged;

    event Action? Started;

    event Action? Clicked;

    /// <summary>A rewarded video was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action? RewardEarned;

    event Action? Closed;

    /// <summary>Carries the service's error text. No other notice follows for that show.</summary>
    event Action<string>? ShowFailed;

    bool IsAvailable { get; }

    void Load();

    void Show();
}
