namespace Vostrel;

/// <summary>What the views of both store kits do to scene objects.</summary>
static class KitViews
{
    public static void Switch(List<SceneObject> whenTrue, List<SceneObject> whenFalse, bool value)
    {
        SetActive(whenTrue, value);
        SetActive(whenFalse, !value);
    }

    public static void SetActive(List<SceneObject> objects, bool active)
    {
        foreach (var item in objects) item.SetActive(active);
    }

    /// <summary>Leaves a fresh copy of the template as the only child, or no child without a template.</summary>
    public static SceneObject? Respawn(this Transform parent, Template? template)
    {
        parent.DestroyAllChildren();
        return template?.Place(parent);
    }
}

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
