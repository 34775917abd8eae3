namespace Scripts.Pickups;

/// <summary>
/// Pays for pickups and says what was won. The money is saved at once, but stays staged until the finish or the scene's end.
/// </summary>
public sealed class PickupPopups : Controller<PickupPopups>
{
    /// <summary>The parent of the popups.</summary>
    public required Transform canvas;

    public int cratesAcquired;

    readonly HashSet<Currency> _staged = [];

    public void Reward(RunnerPickup pickup)
    {
        var popup = pickup.type.popup.Place(canvas);
        if (pickup.currency is not { } currency)
        {
            cratesAcquired++;
            return;
        }

        var income = TravelHelpers.GetRewards(TravelerSettings.Active.Stats.GetTopCar(limited: false)!, pickup.secondsWorth);
        var amount = UInt128.Clamp(income, 1, ulong.MaxValue);
        currency.Stage(amount).AndSave();
        _staged.Add(currency);
        popup.text?.Value = pickup.prefix + amount.CashFormat();
    }

    protected override void OnAwake()
    {
        canvas.DestroyAllChildren();
        cratesAcquired = 0;
    }

    protected override void OnDestroyed()
    {
        foreach (var currency in _staged) currency.Commit(currency.Staged()).AndSave();
    }
}

public sealed class PickupPopup : Component
{
    public const float Seconds = 1;

    public Text? text;

    protected override void OnFirstFrame() => CallAfter(Seconds, SceneObject.Destroy);
}
