/*
 * Passes the collision and trigger contacts that arrive through the two listener interfaces on to
 * four signals, which exist from construction, so a subscriber can react without being a listener
 * itself. Each signal hands over the collision or collider it was given, unchanged.
 */
namespace Physic;

public sealed class CollisionEvent : Signal<Collision>;

public sealed class ColliderEvent : Signal<BoxCollider>;

/// <summary>Relays its object's contacts, for content to wire.</summary>
public sealed class ColliderHelper : Component, ICollisionListener, ITriggerListener
{
    public CollisionEvent CollisionEnter { get; } = new();
    public CollisionEvent CollisionExit { get; } = new();
    public ColliderEvent TriggerEnter { get; } = new();
    public ColliderEvent TriggerExit { get; } = new();

    public void OnCollisionEnter(Collision collision) => CollisionEnter.Invoke(collision);

    public void OnCollisionExit(Collision collision) => CollisionExit.Invoke(collision);

    public void OnTriggerEnter(BoxCollider other) => TriggerEnter.Invoke(other);

    public void OnTriggerExit(BoxCollider other) => TriggerExit.Invoke(other);
}
