/*
 * Follows the catalogue's OnEquipChanged while enabled. Each change runs Refresh and Configure,
 * where Swap replaces the child only if the item differs; the new object is then set up for a
 * store room or for play, and OnRefresh is raised.
 */
namespace Buyables;

/// <summary>Spawns the template of a catalogue's equipped buyable, at the world's origin.</summary>
public sealed class EquippedChild : EquippedSpawner<Buyable>
{
    public BuyableManager? Manager;
    public bool ShowRoomMode;

    public Buyable? Buyable => Shown;
    public override Template? Template => Buyable?.Template;

    /// <summary>Shows that buyable, unless the catalogue has one equipped.</summary>
    public void Configure(Buyable? buyable)
    {
        // SingleEquipped outranks the argument. Refresh passes the buyable already shown, so when
        // nothing is equipped the last one stays.
        if (!Swap(Manager?.SingleEquipped ?? buyable)) return;
        if (Equipped is { } spawned) SetUp(spawned, Buyable!);
        NotifyRefresh();
    }

    public override void Refresh() => Configure(Buyable);

    protected override void OnEnabled()
    {
        // Catches up on changes made while this was disabled and not subscribed.
        Refresh();
        Manager?.OnEquipChanged += OnChange;
    }

    protected override void OnDisabled() => Manager?.OnEquipChanged -= OnChange;

    void SetUp(SceneObject spawned, Buyable buyable)
    {
        (spawned.Transform.Position, spawned.Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        if (ShowRoomMode)
        {
            spawned.Get<StoreListable>()?.ConfigureForStore(buyable, showGear: true);
            spawned.Transform.LocalScale = Vector3.One;
        }
        else
        {
            spawned.Get<StoreListable>()?.ConfigureForPlay(buyable);
        }
    }
}
