namespace Drovanite.Engine;

/// <summary>Hears of contacts of its object's collider in which at least one of the two is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other);

    /// <summary>Doesn't come for a collider that was disabled or destroyed while it touched.</summary>
    void OnTriggerExit(BoxCollider other) { }
}

/// <summary>Hears of contacts of its object's collider in which neither is a trigger.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);

    void OnCollisionExit(Collision collision) { }
}

/// <param name="Collider">The other one.</param>
public readonly record struct Collision(BoxCollider Collider);

/// <summary>A box that reports contacts and pushes nothing. A turned one counts as the box along the axes around it.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Component
{
    public Vector3 Size { get; set; } = size;
    public Vector3 Center { get; set; } = center;
    public bool IsTrigger { get; init; }

    /// <summary>In world space.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Transform.ToWorld);

    /// <summary>The bounds at the latest contact check; none until the first after enabling.</summary>
    internal Bounds? Checked { get; set; }

    /// <summary>How far it had come since the check before that.</summary>
    internal Vector3 Travel { get; set; }

    protected override void OnEnabled()
    {
        Checked = null;
        Physics.Add(this);
    }

    protected override void OnDisabled() => Physics.Remove(this);
}
