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
