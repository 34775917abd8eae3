/*
 * Finds the object under a screen point by walking canvases, and the objects in each, from last to
 * first and children before their parent, so the first hit found is the answer.
 */
namespace Drovanite.Engine;

public static class HitTest
{
    /// <summary>The object of the frontmost graphic that blocks the pointer at a screen point.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        if (!Display.Bounds.Contains(screenPoint)) return null;
        var canvases = Canvas.All;
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (Frontmost(canvases[i].SceneObject, screenPoint) is { } hit) return hit;
        return null;
    }

    static SceneObject? Frontmost(SceneObject item, Vector2 point)
    {
        if (!item.IsActive) return null;
        bool hit = false, masked = false;
        var components = item.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Rules out the object and everything below it, even if a graphic earlier in the
                // list was already hit.
                case CanvasGroup { IsEnabled: true, BlocksPointer: false }: return null;
                // A point that the mask doesn't cover skips the children only: the object's own
                // graphics can still be hit.
                case Mask { IsEnabled: true }: masked = !item.Transform.Covers(point); break;
                case Graphic { IsEnabled: true, BlocksPointer: true } graphic: hit |= graphic.IsHit(point); break;
            }
        }

        for (int i = item.Children.Count - 1; i >= 0 && !masked; i--)
            if (Frontmost(item.Children[i], point) is { } child) return child;
        return hit ? item : null;
    }
}
