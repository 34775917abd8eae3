using System.Reflection;

namespace Binding;

/// <summary>Marks a member that <see cref="BindUtils.Bind"/> fills with the component of its type on the same object.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class Bind : Attribute;

public static partial class BindUtils
{
    /// <summary>Instance members, public or not. A base class's private members are not among them.</summary>
    public static BindingFlags GetFlags() => BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A member whose component is missing becomes null. <paramref name="subclasses"/> has no effect.</summary>
    public static void Bind(this Component component, bool subclasses = false)
    {
        foreach (var member in MarkedMembers<Bind>.Of(component))
        {
            object? match = member.Type == typeof(Transform)
                ? component.Transform
                : component.SceneObject.Components.FirstOrDefault(member.Type.IsInstanceOfType);
            member.Set(component, match);
        }
    }
}
