/*
 * Runs components through their frame hooks and tears down objects and components. Enlist files a
 * component under the hook lists its traits name, plus the private first-frame list if it hasn't
 * started, which RunFirstFrames drains. Destruction is immediate through DestroyNow, or queued by
 * Doom until DestroyDoomed hands each entity to the same DestroyNow.
 */
namespace Drovanite.Engine;

/// <summary>Calls the components' per-frame hooks, and destroys what was doomed during the frame.</summary>
sealed class Lifecycle
{
    readonly HookList _firstFrame = new(FrameHooks.FirstFrame);
    readonly Queue<Entity> _doomed = new();

    public HookList PhysicsStep { get; } = new(FrameHooks.PhysicsStep);
    public HookList Frame { get; } = new(FrameHooks.Frame);
    public HookList LateFrame { get; } = new(FrameHooks.LateFrame);

    /// <summary>
    /// The sort is stable, so components of equal order stay in the order given, which for a tree
    /// is hierarchy order.
    /// </summary>
    public static Component[] InExecutionOrder(IEnumerable<Component> components) =>
        [.. components.OrderBy(static component => component.Traits.Order)];

    public static void DestroyNow(params IReadOnlyList<SceneObject> roots)
    {
        var objects = roots.Where(root => !root.IsDestroyed).SelectMany(root => root.SelfAndDescendants()).ToArray();
        var components = InExecutionOrder(objects.SelectMany(item => item.Components));
        // Each stage covers the whole tree before the next begins, so a destroy notice finds its
        // neighbours retired but not yet marked destroyed.
        foreach (var component in components) component.Retire();
        foreach (var component in components) component.NotifyDestroyed();
        foreach (var component in components) component.IsDestroyed = true;
        // Must precede MarkDestroyed, which clears Scene: a root object finds the list it has to
        // leave through Scene.
        foreach (var root in roots) root.Detach();
        foreach (var item in objects) item.MarkDestroyed();

        // The hooks may have put new objects under the dying ones.
        SceneObject[] orphans = [.. objects.SelectMany(item => item.Children).Where(child => !child.IsDestroyed)];
        if (orphans.Length > 0) DestroyNow(orphans);
    }

    public void Enlist(Component component)
    {
        var hooks = component.Traits.Hooks;
        if (!component.HasStarted) _firstFrame.Add(component);
        if ((hooks & FrameHooks.PhysicsStep) != 0) PhysicsStep.Add(component);
        if ((hooks & FrameHooks.Frame) != 0) Frame.Add(component);
        if ((hooks & FrameHooks.LateFrame) != 0) LateFrame.Add(component);
    }

    public void RunFirstFrames()
    {
        while (_firstFrame.HasNewcomers) _firstFrame.Run();
    }

    public void Doom(Entity entity) => _doomed.Enqueue(entity);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var entity))
        {
            // An entity can be doomed twice, or die with its parent earlier in the queue.
            if (entity.IsDestroyed) continue;
            if (entity is Component component) DestroyNow(component);
            else DestroyNow((SceneObject)entity);
        }
    }

    /// <summary>
    /// The object outlives the component here, so its list must let go of it.
    /// </summary>
    public static void DestroyNow(Component component)
    {
        component.Retire();
        component.NotifyDestroyed();
        component.IsDestroyed = true;
        component.SceneObject.Remove(component);
    }
}
