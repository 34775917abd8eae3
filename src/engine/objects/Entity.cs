using System.Diagnostics.CodeAnalysis;

namespace Drovanite.Engine;

/// <summary>Something that the engine can destroy while references to it remain: an object, a component or an asset.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; internal set; }
}

/// <summary>A destroyed thing counts as none. Test with these wherever a reference can outlive what it points at.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
