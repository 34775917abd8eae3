using System.Collections.Concurrent;
using System.Reflection;

namespace Binding;

/// <summary>A field or property that carries a marker, and the way to set it.</summary>
public sealed record MarkedMember<TMarker>(TMarker Marker, string Name, Type Type, bool IsProperty, Action<object, object?> Set);

/// <summary>Finds a type's marked members, fields before properties, and remembers them.</summary>
public static class MarkedMembers<TMarker> where TMarker : Attribute
{
    [ProcessWide] static readonly ConcurrentDictionary<Type, MarkedMember<TMarker>[]> Known = new();

    public static MarkedMember<TMarker>[] Of(object owner) => Known.GetOrAdd(owner.GetType(), static type => [.. Find(type)]);

    static IEnumerable<MarkedMember<TMarker>> Find(Type type)
    {
        foreach (var field in type.GetFields(BindUtils.GetFlags()))
            if (field.GetCustomAttribute<TMarker>() is { } marker)
                yield return new(marker, field.Name, field.FieldType, false, field.SetValue);

        foreach (var property in type.GetProperties(BindUtils.GetFlags()))
        {
            if (property.GetCustomAttribute<TMarker>() is not { } marker) continue;
            // A private setter can be seen only from the class that declares it.
            var declared = property.DeclaringType!.GetProperty(property.Name, BindUtils.GetFlags() | BindingFlags.DeclaredOnly)!;
            yield return new(marker, property.Name, property.PropertyType, true, declared.SetValue);
        }
    }
}
