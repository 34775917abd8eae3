/*
 * Adds queue-style access, random picks and shuffling to collections. On an empty collection Front
 * and Back throw, while Random returns the default value.
 */
namespace Plugins.Collections;

public static class CollectionExtensions
{
    static readonly RunLocal<Random> Shuffler = new(Dice.Fork);

    public static T Front<T>(this LinkedList<T> deque) => deque.First();

    public static T Back<T>(this LinkedList<T> deque) => (deque.Last ?? throw new InvalidOperationException("The queue is empty.")).Value;

    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[VostrelRandom.Range(0, list.Count)];

    public static void MaybeAdd<T>(this ICollection<T> collection, T? item)
    {
        if (item is not null) collection.Add(item);
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The bound includes last itself, so an item may stay put: three items draw from 0 to
            // 2, then from 0 to 1.
            int other = Shuffler.Value.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
