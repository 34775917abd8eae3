namespace Scripts.Pickups;

public sealed class PickupType : VostrelData
{
    public required Template<PickupPopup> popup;
}

/// <summary>Money on the road or, with no currency, a crate.</summary>
public sealed class RunnerPickup : Component, IRemoteId
{
    public required string id;
    public required PickupType type;
    public Currency? currency;

    /// <summary>Seconds of the income of the player's best car.</summary>
    [RemoteField("pickup_seconds_worth")] public float secondsWorth;

    /// <summary>Goes before the amount in the popup.</summary>
    public string prefix = "";

    public string ProcessRemoteId(string key) => $"{key}_{id}";

    protected override void OnWake() => this.BindRemoteConfig();
}
