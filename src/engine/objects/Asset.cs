namespace Drovanite.Engine;

/// <summary>Data that belongs to no scene and lives for the whole run.</summary>
public abstract class Asset : Entity
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";

    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }
}
