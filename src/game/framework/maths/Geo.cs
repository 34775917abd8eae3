namespace Vostrel;

/// <summary>Geometry between the world, the screen and the canvas. A canvas's world units are already screen units.</summary>
public static class Geo
{
    /// <summary>Moves the object along the line of sight onto the plane of the canvas.</summary>
    /// <param name="source">What the object took its position from, if that may be in the world while it is on a canvas.</param>
    public static void CastIntoUi(this Transform transform, Transform? source = null)
    {
        if ((source ?? transform).GetRectTransform() is not null) transform.Position = transform.Position with { Z = 0 };
        else if (Camera.Main?.WorldToScreen(transform.Position) is { Z: > 0 } seen) transform.Position = seen with { Z = 0 };
        else Log.Error("Failed to cast lob into UI layer.");
    }

    public static Rect ToScreenSpace(this Transform rectangle)
    {
        var rect = rectangle.Rect;
        var corner = rectangle.PointToWorld(new(rect.Min, 0));
        var size = new Vector3(
            Vector3.Distance(corner, rectangle.PointToWorld(new(rect.Max.X, rect.Min.Y, 0))),
            Vector3.Distance(corner, rectangle.PointToWorld(new(rect.Min.X, rect.Max.Y, 0))),
            0);
        return Rect.Between(ToScreen(rectangle, corner), ToScreen(rectangle, corner + size));
    }

    public static Vector2 LocalToScreen(this Transform rectangle, Vector2 position) =>
        ToScreen(rectangle, rectangle.PointToWorld(new(position, 0)));

    /// <summary>Canvases don't nest, so the nearest is the outermost.</summary>
    public static Canvas? GetTopCanvas(this Component component) => component.SceneObject.GetInParents<Canvas>();

    public static Vector3 GuessGlobalUiScale(this Transform transform) =>
        transform.WorldScale / (transform.SceneObject.GetInParents<Canvas>()?.Transform.LocalScale ?? Vector3.One);

    public static Vector3 Inverted(this Vector3 vector) => Vector3.One / vector;

    public static Rect Expand(this Rect rect, float by) => rect.Grown(by);

    /// <summary>The object's transform if it is on a canvas, else null.</summary>
    public static Transform? GetRectTransform(this SceneObject item) => item.GetInParents<Canvas>() is null ? null : item.Transform;

    public static Transform? GetRectTransform(this Component component) => component.SceneObject.GetRectTransform();

    public static Transform? GetRectTransform(this Transform transform) => transform.SceneObject.GetRectTransform();

    static Vector2 ToScreen(Transform space, Vector3 point) =>
        (space.GetRectTransform() is null && Camera.Main is { } camera ? camera.WorldToScreen(point) : point).XY();
}
