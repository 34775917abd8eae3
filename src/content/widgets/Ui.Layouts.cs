namespace Drovanite.Content;

public static partial class Ui
{
    public const float Gap = 24;

    /// <summary>The width of each of two things side by side in a panel.</summary>
    public const float HalfWidth = (ContentWidth - Gap) / 2;

    public const float ThirdWidth = (ContentWidth - 2 * Gap) / 3;

    /// <summary>Its children from top to bottom, centred, and as tall as they need.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject> children) => Column(Gap, children);

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject("Column", children).Sized(ContentWidth, 0).With(new ColumnLayout { Spacing = spacing, FitsContent = true });

    /// <summary>Its children from left to right, centred as a whole, and as tall as the tallest.</summary>
    public static SceneObject Row(params SceneObject[] children) => Row(Gap, children);

    public static SceneObject Row(float spacing, params SceneObject[] children) =>
        new SceneObject("Row", children)
            .Sized(0, children.Select(child => child.Transform.Size.Y).DefaultIfEmpty().Max())
            .With(new RowLayout { Spacing = spacing, FitsContent = true });

    public static SceneObject Space(float height) => new SceneObject("Space").Sized(0, height);

    /// <summary>A column that scrolls within a height. Rows made later go into <paramref name="rows"/>.</summary>
    public static SceneObject ScrollList(float height, out SceneObject rows, params IEnumerable<SceneObject> children)
    {
        // The margin leaves room for outlines and ribbons, which stand out from their rows.
        const float Margin = 18;
        rows = new SceneObject("Rows", children)
            .Sized(ContentWidth + 2 * Margin, 0)
            .With(new ColumnLayout { Spacing = Gap, Padding = Margin, FitsContent = true });
        return ScrollHints.AddTo(ScrollView.Create("List", rows).Sized(ContentWidth + 2 * Margin, height));
    }
}
