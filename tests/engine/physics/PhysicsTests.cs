/*
 * Moves box colliders about and checks which contacts are reported and in what order. The Box
 * helper places a box at the origin and then moves it, and Listen sends all four kinds of contact
 * event to one list. Contacts are found during steps, so a test sets positions first, steps, and
 * then reads the list.
 */
using Physic;

namespace Drovanite.Tests;

public class PhysicsTests
{
    readonly List<string> _heard = [];

    [Fact]
    public void A_fast_box_meets_everything_on_its_way_in_order_and_nothing_beside_it()
    {
        using var player = Rig.Empty();
        var car = Listen(Box("Car", Vector3.Zero, trigger: true));
        Box("Far", new(0, 0, 6));
        Box("Near", new(0, 0, 3));
        Box("Beside", new(1.1f, 0, 4));
        var oncoming = Box("Oncoming", new(0, 0, 20));
        // This step gives the boxes a known position, from which the next move can be swept.
        player.Step();

        car.Position = new(0, 0, 8);
        player.Step();
        // Far was made before Near, so the order comes from the path. The car ends 2 beyond Far,
        // so entering and leaving are both reported within one step.
        Assert.Equal(["enter Near", "exit Near", "enter Far", "exit Far"], _heard);

        (car.Position, oncoming.Position) = (new(0, 0, 16), new(0, 0, 12));
        player.Step();
        // The two swap sides and overlap neither before nor after the step. Only their motion
        // towards each other, which meets at 14, shows the contact.
        Assert.Equal(["enter Oncoming", "exit Oncoming"], _heard[4..]);
    }

    [Fact]
    public void A_lasting_contact_is_told_once_and_a_new_box_is_not_swept_from_where_it_was_made()
    {
        using var player = Rig.Empty();
        Listen(Box("Wall", new(0, 0, 5)));
        // It passes the wall at 5 on the way from 0 to 10, but before its first step, so no hit is
        // expected.
        Box("Placed beyond", Vector3.Zero).Position = new(0, 0, 10);
        var (leaver, doomed) = (Box("Leaver", new(0, 0, 5)), Box("Doomed", new(0, 0, 5), trigger: true));
        player.Step(3);

        leaver.Position = new(9, 0, 5);
        doomed.SceneObject.Destroy();
        player.Step(3);

        // Three steps of overlap give one report each. A destroyed box gets no exit, while one
        // that moves away does.
        Assert.Equal(["hit Leaver", "enter Doomed", "left Leaver"], _heard);
    }

    static Transform Box(string name, Vector3 at, bool trigger = false)
    {
        var box = Rig.Place(new SceneObject(name).With(new BoxCollider(Vector3.One) { IsTrigger = trigger })).Transform;
        box.Position = at;
        return box;
    }

    Transform Listen(Transform box)
    {
        var relay = box.SceneObject.Add(new ColliderHelper());
        relay.TriggerEnter.Add(other => _heard.Add($"enter {other.SceneObject}"));
        relay.TriggerExit.Add(other => _heard.Add($"exit {other.SceneObject}"));
        relay.CollisionEnter.Add(collision => _heard.Add($"hit {collision.Collider.SceneObject}"));
        relay.CollisionExit.Add(collision => _heard.Add($"left {collision.Collider.SceneObject}"));
        return box;
    }
}
