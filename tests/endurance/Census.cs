using System.Collections;
using System.Reflection;

namespace Drovanite.Tests;

/// <summary>Counts, by type, everything that a run keeps alive. Unlike the heap's size, that is the same beside other tests.</summary>
sealed class Census
{
    readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    readonly Queue<object> _waiting = new();
    readonly Dictionary<Type, FieldInfo[]> _fields = [];
    readonly Dictionary<string, int> _counts = [];

    /// <summary>Each entry starts with its sort: "live" or "destroyed" objects, "items" in collections, or "listeners" of events.</summary>
    public static Dictionary<string, int> Of(Run run)
    {
        var census = new Census();
        census.Meet(run);
        while (census._waiting.TryDequeue(out object? item)) census.Visit(item);
        return census._counts;
    }

    void Meet(object? item)
    {
        // These lead out of the run, to the runtime or to the test.
        if (item is null or MemberInfo or Pointer or Thread or ExecutionContext or SynchronizationContext or TimeProvider or Task) return;
        if (item is Player || item.GetType().Assembly == typeof(Census).Assembly) return;
        if (item.GetType().IsValueType || _seen.Add(item)) _waiting.Enqueue(item);
    }

    void Visit(object item)
    {
        var type = item.GetType();
        if (!type.IsValueType) Count(item is Entity { IsDestroyed: true } ? $"destroyed {type}" : $"live {type}");
        if (item is ICollection collection and not Array) Count($"items {type}", collection.Count);
        if (item is Delegate listeners)
        {
            foreach (var listener in listeners.GetInvocationList())
            {
                Count($"listeners {listener.Method.DeclaringType}.{listener.Method.Name}");
                Meet(listener.Target);
            }
        }
        else if (item is Array array)
        {
            if (MayHoldObjects(type.GetElementType()!))
                foreach (object? element in array) Meet(element);
        }
        else
        {
            foreach (var field in FieldsOf(type)) Meet(field.GetValue(item));
        }
    }

    /// <summary>The names are shared, or the censuses that a test keeps would themselves make the heap grow.</summary>
    void Count(string what, int count = 1) => _counts[string.Intern(what)] = _counts.GetValueOrDefault(what) + count;

    bool MayHoldObjects(Type type) => !type.IsValueType || FieldsOf(type).Length > 0;

    /// <summary>Those that can lead to an object.</summary>
    FieldInfo[] FieldsOf(Type? type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type is null or { IsPrimitive: true }) return [];
        return _fields.GetValueOrDefault(type) ?? (_fields[type] =
        [
            .. type.GetFields(Own).Where(field => MayHoldObjects(field.FieldType)),
            .. FieldsOf(type.BaseType),
        ]);
    }
}
