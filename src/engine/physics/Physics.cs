/*
 * Detects when box colliders begin and cease to touch, and tells the listeners on their objects.
 * Step first records every collider's bounds and travel, then sweeps the ordered pairs, then tells
 * the contacts by time. Touching carries the pairs in contact from one step to the next, so a
 * lasting contact is told only at its start and end. A pair is held once for each side that has a
 * listener.
 */
namespace Drovanite.Engine;

/// <summary>
/// Finds contacts once a frame, after the late hooks. Each box is swept along its whole move, so none passes through another
/// unseen, and contacts are told in the order they happened. A collider ignores those above and below it in the hierarchy.
/// </summary>
public static class Physics
{
    public const float StepSeconds = 0.02f;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    static readonly RunLocal<World> Current = new(() => new World());

    internal static void Add(BoxCollider collider) => Current.Value.Colliders.Add(collider);

    internal static void Remove(BoxCollider collider)
    {
        Current.Value.Colliders.Remove(collider);
        // Drops the pair from both sides without an exit, so a collider enabled again while still
        // overlapping gets a new enter.
        Current.Value.Touching.RemoveWhere(pair => pair.Own == collider || pair.Other == collider);
    }

    internal static void Step() => Current.Value.Step();

    /// <summary>The stretch of origin + t × move that lies in the box, for t from 0 to 1.</summary>
    static (float In, float Out)? Crossing(Bounds box, Vector3 origin, Vector3 move)
    {
        // Each axis gives a stretch of t, and the result is what all three share. With the box
        // from 4 to 6 along x, origin 0 and move 10, x allows 0.4 to 0.6.
        var (min, max) = (box.Min - origin, box.Max - origin);
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            if (move[axis] == 0)
            {
                // Without movement the division has no meaning: the origin is either between the
                // sides for the whole move or never.
                if (min[axis] > 0 || max[axis] < 0) return null;
                continue;
            }

            float first = min[axis] / move[axis], second = max[axis] / move[axis];
            // A negative move reaches the max side first, hence the Min and Max.
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        return enter <= leave ? (enter, leave) : null;
    }

    /// <param name="Time">From 0 to 1 through the frame.</param>
    readonly record struct Contact(float Time, BoxCollider Own, BoxCollider Other, bool Begins)
    {
        public void Tell()
        {
            bool trigger = Own.IsTrigger || Other.IsTrigger;
            var components = Own.SceneObject.Components;
            // A listener may disable either collider or change the component list, so all are
            // checked again before each call.
            for (int i = 0; i < components.Count && Own.IsRunning && Other.IsRunning; i++)
            {
                switch (components[i].IsRunning ? components[i] : null)
                {
                    case ITriggerListener listener when trigger && Begins: listener.OnTriggerEnter(Other); break;
                    case ITriggerListener listener when trigger: listener.OnTriggerExit(Other); break;
                    case ICollisionListener listener when !trigger && Begins: listener.OnCollisionEnter(new(Other)); break;
                    case ICollisionListener listener when !trigger: listener.OnCollisionExit(new(Other)); break;
                }
            }
        }
    }

    sealed class World
    {
        public readonly List<BoxCollider> Colliders = [];
        public readonly HashSet<(BoxCollider Own, BoxCollider Other)> Touching = [];
        readonly List<Contact> _contacts = [];

        public void Step()
        {
            foreach (var collider in Colliders)
            {
                // On the first check after enabling there are no earlier bounds, so the travel is
                // zero.
                var bounds = collider.Bounds;
                (collider.Travel, collider.Checked) = (bounds.Center - (collider.Checked ?? bounds).Center, bounds);
            }

            foreach (var own in Colliders)
            {
                if (own.Get<ITriggerListener>() is null && own.Get<ICollisionListener>() is null) continue;
                // A collider is under itself, so this also rules out pairing it with itself.
                foreach (var other in Colliders)
                    if (!own.SceneObject.IsUnder(other.SceneObject) && !other.SceneObject.IsUnder(own.SceneObject)) Sweep(own, other);
            }

            // Telling waits until the sweeps are over because listeners may add or remove
            // colliders, which would break the loops above.
            foreach (var contact in _contacts) Log.Guard(static contact => contact.Tell(), contact);
            _contacts.Clear();
        }

        void Sweep(BoxCollider own, BoxCollider other)
        {
            var (mine, theirs) = (own.Checked!.Value, other.Checked!.Value);
            var move = own.Travel - other.Travel;
            // Treats the other box as still and grows it by this one's size, so this box shrinks
            // to a point moving along a line.
            var crossing = Crossing(theirs with { Size = theirs.Size + mine.Size }, mine.Center - move, move);
            bool touches = mine.Overlaps(theirs);
            // A box that passes right through gets both contacts in one step: the pair is added
            // here and removed below, say at 0.4 and 0.6.
            if ((touches || crossing is not null) && Touching.Add((own, other))) Note(new(crossing?.In ?? 1, own, other, Begins: true));
            if (!touches && Touching.Remove((own, other))) Note(new(crossing?.Out ?? 0, own, other, Begins: false));
        }

        void Note(Contact contact)
        {
            // Inserts from the back, after contacts of equal time, so an enter stays ahead of an
            // exit at the same moment.
            int at = _contacts.Count;
            while (at > 0 && _contacts[at - 1].Time > contact.Time) at--;
            _contacts.Insert(at, contact);
        }
    }
}
