/*
 * Pairs a dictionary, for finding an entry by key, with a linked list that keeps the entries in
 * order of use. Both must always change together.
 */
namespace Game.Screens.Rank;

public sealed record LRUCacheItem<K, V>(K key, V value);

/// <summary>A cache that, when full, makes room by dropping what was used longest ago.</summary>
public sealed class LRUCache<K, V>(int capacity) where K : notnull
{
    readonly Dictionary<K, LinkedListNode<LRUCacheItem<K, V>>> _nodes = [];
    readonly LinkedList<LRUCacheItem<K, V>> _oldestFirst = new();

    public V? get(K key)
    {
        if (!_nodes.TryGetValue(key, out var node)) return default;
        // Reading counts as use, so the node moves to the end, farthest from being dropped.
        _oldestFirst.Remove(node);
        _oldestFirst.AddLast(node);
        return node.Value.value;
    }

    public void add(K key, V value)
    {
        // Taking out the old entry first means that replacing a key in a full cache pushes out no
        // other.
        Remove(key);
        if (_nodes.Count >= capacity && _oldestFirst.First is { } oldest) Remove(oldest.Value.key);
        _nodes[key] = _oldestFirst.AddLast(new LRUCacheItem<K, V>(key, value));
    }

    void Remove(K key)
    {
        if (_nodes.Remove(key, out var node)) _oldestFirst.Remove(node);
    }
}
