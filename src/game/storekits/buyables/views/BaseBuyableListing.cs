/*
 * Configure ties the listing to a buyable and subscribes to its events. From then on, those events
 * and Select both lead to UpdateBuyable, which redraws everything from the current state.
 * Subclasses add their own drawing in OnBuyableUpdated, and companions listen to OnUpdateBuyable.
 */
namespace Buyables;

/// <summary>Shows one buyable's state by switching lists of objects on and off.</summary>
public class BaseBuyableListing : Component, IPointerClick
{
    public readonly BuyableEvent OnUpdateBuyable = new();
    public List<SceneObject> EquippedUI = [], UnequippedUI = [];
    public List<SceneObject> AcquiredUI = [], UnacquiredUI = [];
    public List<SceneObject> SelectedUI = [], UnselectedUI = [];

    public event EventHandler? OnClick;

    /// <summary>Null until the listing is configured.</summary>
    public Buyable Buyable { get; private set; } = null!;

    public bool Selected { get; private set; }

    public void Configure(Buyable buyable, bool selected)
    {
        // Drops the previous buyable's events, so that a listing configured again follows only the
        // new one and never subscribes twice.
        StopListening();
        (Buyable, Selected) = (buyable, selected);
        buyable.OnAcquireChanged += OnChanged;
        buyable.OnEquipChanged += OnChanged;
        UpdateBuyable();
    }

    public void Select(bool selected)
    {
        if (selected == Selected) return;
        Selected = selected;
        UpdateBuyable();
    }

    /// <summary>
    /// Needs a configured listing, because it reads Buyable without a null check.
    /// </summary>
    public void UpdateBuyable()
    {
        KitViews.Switch(AcquiredUI, UnacquiredUI, Buyable.Acquired);
        KitViews.Switch(EquippedUI, UnequippedUI, Buyable.Equipped);
        KitViews.Switch(SelectedUI, UnselectedUI, Selected);
        // The subclass draws first, so listeners of the signal find its part already up to date.
        OnBuyableUpdated();
        OnUpdateBuyable.Invoke(Buyable);
    }

    public virtual void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke(this, EventArgs.Empty);

    protected virtual void OnBuyableUpdated() { }

    protected override void OnDestroyed() => StopListening();

    void StopListening()
    {
        // Buyable is still null if the listing is destroyed before it was configured.
        Buyable?.OnAcquireChanged -= OnChanged;
        Buyable?.OnEquipChanged -= OnChanged;
    }

    void OnChanged(object? sender, Buyable buyable) => UpdateBuyable();

    public sealed class BuyableEvent : Signal<Buyable>;
}
