namespace Buyables;

/// <summary>Keeps its object active exactly while one buyable is equipped.</summary>
public sealed class EquippedActive : RegisterableBehaviour
{
    public required Buyable Buyable;

    public BuyableManager? Manager { get; private set; }

    public override void DidRegister()
    {
        Manager = Buyable.Manager;
        Manager?.OnEquipChanged += OnEquip;
        UpdateActive();
    }

    public override void WillUnregister() => Manager?.OnEquipChanged -= OnEquip;

    /// <summary>A buyable of no catalogue has no key, so nothing can be stored for it.</summary>
    public void UpdateActive() => SceneObject.SetActive(Buyable is { Manager: not null, Equipped: true });

    protected override void OnDestroyed() => WillUnregister();

    void OnEquip(object? sender, EventArgs args)
    {
        if (IsDestroyed) Log.Error($"Destroyed: {this}");
        else UpdateActive();
    }
}
