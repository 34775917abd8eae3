using System.Collections.Concurrent;
using System.Reflection;

namespace Drovanite.Engine;

[Flags]
enum FrameHooks { None = 0, FirstFrame = 1, PhysicsStep = 2, Frame = 4, LateFrame = 8 }

/// <summary>A component class's execution order, and which per-frame hooks it overrides: the others are never called.</summary>
sealed record ComponentTraits(int Order, FrameHooks Hooks)
{
    [ProcessWide] static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new(
        type.GetCustomAttribute<ExecutionOrder>()?.Order ?? 0,
        IfOverridden(type, FrameHooks.PhysicsStep) | IfOverridden(type, FrameHooks.Frame) | IfOverridden(type, FrameHooks.LateFrame)));

    static FrameHooks IfOverridden(Type type, FrameHooks hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
            ? FrameHooks.None
            : hook;
}

/// <summary>The running components that want one hook, in execution order and then in the order they were enabled.</summary>
sealed class HookList(FrameHooks hook)
{
    readonly List<Component> _members = [];
    readonly List<Component> _joining = [];

    public bool HasNewcomers => _joining.Count > 0;

    public void Add(Component component)
    {
        if ((component.Listed & hook) != 0) return;
        component.Listed |= hook;
        _joining.Add(component);
    }

    public void Run()
    {
        Admit();
        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (component.IsRunning) component.Call(hook);
            if (component.IsRunning && hook != FrameHooks.FirstFrame) _members[kept++] = component;
            else component.Listed &= ~hook;
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    void Admit()
    {
        foreach (var component in _joining)
        {
            int at = _members.Count;
            while (at > 0 && _members[at - 1].Traits.Order > component.Traits.Order) at--;
            _members.Insert(at, component);
        }

        _joining.Clear();
    }
}

/// <summary>Calls the components' per-frame hooks, and destroys what was doomed during the frame.</summary>
sealed class Lifecycle
{
    readonly HookList _firstFrame = new(FrameHooks.FirstFrame);
    readonly Queue<Entity> _doomed = new();

    public HookList PhysicsStep { get; } = new(FrameHooks.PhysicsStep);
    public HookList Frame { get; } = new(FrameHooks.Frame);
    public HookList LateFrame { get; } = new(FrameHooks.LateFrame);

    public static Component[] InExecutionOrder(IEnumerable<Component> components) =>
        [.. components.OrderBy(static component => component.Traits.Order)];

    public static void DestroyNow(params IReadOnlyList<SceneObject> roots)
    {
        var objects = roots.Where(root => !root.IsDestroyed).SelectMany(root => root.SelfAndDescendants()).ToArray();
        var components = InExecutionOrder(objects.SelectMany(item => item.Components));
        foreach (var component in components) component.Retire();
        foreach (var component in components) component.NotifyDestroyed();
        foreach (var component in components) component.IsDestroyed = true;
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
            if (entity.IsDestroyed) continue;
            if (entity is Component component) DestroyNow(component);
            else DestroyNow((SceneObject)entity);
        }
    }

    public static void DestroyNow(Component component)
    {
        component.Retire();
        component.NotifyDestroyed();
        component.IsDestroyed = true;
        component.SceneObject.Remove(component);
    }
}
