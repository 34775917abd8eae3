namespace Drovanite.Engine;

/// <summary>
/// A static value that belongs to the current <see cref="Run"/>: every run starts with a fresh one, and one that is
/// <see cref="IDisposable"/> is disposed when its run ends. All mutable static state is kept in these.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    readonly int _slot = RunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Run.Current.Slots;
            return ref (slots.Find<T>(_slot) ?? slots.Fill(_slot, create)).Value;
        }
    }
}

/// <summary>Marks a static that may outlive a run: a cache of things that never change, safe on any thread.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;

/// <summary>One run's values of every <see cref="RunLocal{T}"/>.</summary>
sealed class RunSlots
{
    [ProcessWide] static int _reserved;

    readonly Lock _lock = new();
    readonly Stack<Cell> _filled = new();
    volatile Cell?[] _cells = [];

    public static int Reserve() => Interlocked.Increment(ref _reserved) - 1;

    public Cell<T>? Find<T>(int slot)
    {
        var cells = _cells;
        return slot < cells.Length ? (Cell<T>?)cells[slot] : null;
    }

    public Cell<T> Fill<T>(int slot, Func<T>? create)
    {
        lock (_lock)
        {
            if (Find<T>(slot) is { } filled) return filled;
            var cell = new Cell<T> { Value = create is null ? default! : create() };
            var cells = new Cell?[Math.Max(_cells.Length, slot + 1)];
            _cells.CopyTo(cells, 0);
            cells[slot] = cell;
            _cells = cells;
            _filled.Push(cell);
            return cell;
        }
    }

    /// <summary>Newest first, so a value can still use those it was built from.</summary>
    public void DisposeAll()
    {
        while (TakeNewest() is { } cell) Log.Guard(cell.Dispose);
    }

    Cell? TakeNewest()
    {
        lock (_lock) return _filled.TryPop(out var cell) ? cell : null;
    }

    public abstract class Cell
    {
        public abstract void Dispose();
    }

    public sealed class Cell<T> : Cell
    {
        public T Value = default!;

        public override void Dispose() => (Value as IDisposable)?.Dispose();
    }
}
