/*
 * Works out which per-frame hooks a component class overrides, and keeps the running components to
 * call for one hook. Add only queues a component; the next Run merges the queue by order, calls
 * the hook and drops those that stopped. The flags in Listed record membership, so they must
 * change together with the lists.
 */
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

    /// <summary>
    /// The method is looked up by the enum member's name, so PhysicsStep must match OnPhysicsStep.
    /// </summary>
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
        // A component switched off and on again between runs is still listed, and would otherwise
        // be called twice.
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
            // Checked again because the hook itself may have stopped the component. Survivors move
            // down over the gaps, keeping their order.
            if (component.IsRunning && hook != FrameHooks.FirstFrame) _members[kept++] = component;
            else component.Listed &= ~hook;
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    void Admit()
    {
        foreach (var component in _joining)
        {
            // Stops behind equals: order 0 joining 0, 0, 5 goes in at index 2.
            int at = _members.Count;
            while (at > 0 && _members[at - 1].Traits.Order > component.Traits.Order) at--;
            _members.Insert(at, component);
        }

        _joining.Clear();
    }
}
