namespace Vostrel;

/// <summary>Keeps the display object of one item as its object's only child.</summary>
public abstract class EquippedSpawner<T> : Component where T : Asset
{
    /// <summary>The name that the spawned object takes, if it isn't empty.</summary>
    public string SpawnName = "";

    public event EventHandler? OnRefresh;

    /// <summary>The spawned object.</summary>
    public SceneObject? Equipped { get; private set; }

    public abstract Template? Template { get; }

    protected T? Shown { get; private set; }

    public abstract void Refresh();

    /// <summary>False when that item is shown already.</summary>
    protected bool Swap(T? item)
    {
        if (item == Shown) return false;
        Log.Info($"Equip Child: {item} (was {Shown})");
        Shown = item;
        Equipped = Transform.Respawn(Template);
        if (SpawnName != "") Equipped?.Name = SpawnName;
        return true;
    }

    protected void NotifyRefresh() => OnRefresh?.Invoke(null, EventArgs.Empty);

    protected void OnChange(object? sender, EventArgs args) => Refresh();
}
