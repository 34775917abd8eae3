namespace Vostrel;

/// <summary>Holds the run's one instance of a singleton type. A destroyed instance counts as none.</summary>
static class InstanceSlot<T> where T : Entity
{
    static readonly RunLocal<T?> Slot = new();

    public static T? Live => Slot.Value.OrNull();

    public static void Take(Entity instance) => Slot.Value = (T)instance;

    public static void Release(Entity instance)
    {
        if (Slot.Value == instance) Slot.Value = null;
    }

    /// <summary>Makes the component the instance for the rest of the run, or gets rid of its object when another already is.</summary>
    public static bool TakeForGood(Component candidate)
    {
        if (Live is { } holder && holder != candidate)
        {
            // Destruction waits for the end of the frame, and a duplicate must not run until then.
            candidate.SceneObject.SetActive(false);
            candidate.SceneObject.Destroy();
            return false;
        }

        Take(candidate);
        candidate.SceneObject.MakePersistent();
        return true;
    }
}
