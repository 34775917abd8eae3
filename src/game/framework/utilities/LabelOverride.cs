namespace Util;

/// <summary>What a tool should call a member in place of its name. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LabelOverride(string label) : Attribute
{
    public readonly string label = label;
}
