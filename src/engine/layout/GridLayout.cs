namespace Drovanite.Engine;

/// <summary>Equal cells, filled row by row from the upper left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    /// <summary>The gap between rows, where it differs from the <see cref="Layout.Spacing"/> between columns.</summary>
    public float? RowSpacing { get; init; }

    /// <summary>Aligns a last row that isn't full by itself, where it would otherwise start under the first column.</summary>
    public bool AlignsLastRow { get; init; }

    protected override int Axis => 1;

    Vector2 Gap => new(Spacing, RowSpacing ?? Spacing);

    protected override float Measure(List<Transform> items) => Span((items.Count + columns - 1) / columns, 1);

    protected override void Arrange(List<Transform> items, float length)
    {
        var inner = Inner;
        var step = cellSize + Gap;
        float top = inner.Max.Y - (inner.Height - length) * (1 - Align.Y);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int inRow = AlignsLastRow ? Math.Min(columns, items.Count - row * columns) : columns;
            float left = inner.Min.X + (inner.Width - Span(inRow, 0)) * Align.X;
            Put(items[i], new(left + column * step.X, top - row * step.Y - cellSize.Y), cellSize);
        }
    }

    float Span(int cells, int axis) => cells * cellSize[axis] + Math.Max(0, cells - 1) * Gap[axis];
}
