namespace Binding;

/// <summary>Marks a member that <see cref="BindUtils.BindStates"/> fills with the dynamic state of that name, or of the member's.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BindState(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

public static partial class BindUtils
{
    /// <summary>Blanks in a state's name are ignored.</summary>
    public static void BindStates(this Component component)
    {
        var states = Assets.FindAll<DynamicState>();
        foreach (var member in MarkedMembers<BindState>.Of(component))
        {
            string wanted = member.Marker.Name ?? member.Name;
            member.Set(component, Array.Find(states, state => state.Name.Replace(" ", "") == wanted)
                ?? throw new InvalidOperationException("Could not find state " + wanted));
        }
    }
}
