/*
 * Base class Layout calls Measure and then Arrange with its result. Measure totals the gaps and
 * the items without a share; Arrange splits what remains among those with one, or places the line
 * by Align if there are none.
 */
namespace Drovanite.Engine;

/// <summary>From left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);

public abstract class LineLayout(int axis) : Layout
{
    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    public bool Stretches { get; init; }

    protected override int Axis => axis;

    protected override float Measure(List<Transform> items)
    {
        float length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            if (Share(item) == 0) length += item.Size[axis];
        return length;
    }

    protected override void Arrange(List<Transform> items, float length)
    {
        var inner = Inner;
        int across = 1 - axis;
        float shares = 0, spare = inner.Size[axis] - length;
        foreach (var item in items) shares += Share(item);
        // A column runs down from the top, so Align.Y of 1 leaves no gap before its first item.
        // Negative spare spreads the overflow by the same rule.
        float fromStart = shares > 0 ? 0 : spare * (axis == 0 ? Align.X : 1 - Align.Y);

        foreach (var item in items)
        {
            var size = item.Size;
            // With 300 spare, shares of 1 and 2 get 100 and 200.
            if (Share(item) is > 0 and var share) size[axis] = MathF.Max(0, spare) * share / shares;
            if (Stretches && !FitsItself(item, across)) size[across] = inner.Size[across];
            var corner = inner.Min + (inner.Size - size) * Align;
            corner[axis] = axis == 0 ? inner.Min.X + fromStart : inner.Max.Y - fromStart - size.Y;
            Put(item, corner, size);
            fromStart += size[axis] + Spacing;
        }
    }

    float Share(Transform item) => FitsContent ? 0 : item.SceneObject.Get<LayoutElement>()?.Flexible ?? 0;
}
