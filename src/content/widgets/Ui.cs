namespace Drovanite.Content;

/// <summary>The widget kit. This file has its plain pieces: shapes, pictures and words.</summary>
public static partial class Ui
{
    public const float CardRadius = 36;

    /// <summary>An invisible holder as large as its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name, children).Fill();

    public static SceneObject Picture(Sprite? sprite, Color color, float width, float height) =>
        new SceneObject((sprite as SvgSprite)?.Name ?? "Shape").Sized(width, height).With(new Image(sprite) { Color = color });

    public static SceneObject Icon(Sprite? sprite, float size) => Picture(sprite, Color.White, size, size).Named("Icon");

    public static SceneObject Box(Color color, float width = 0, float height = 0, float radius = CardRadius) =>
        Picture(new RoundedBox(radius), color, width, height);

    public static SceneObject Pill(Color color, float width, float height) => Box(color, width, height, height / 2);

    /// <summary>A thick, shaded box: the body of every button, tab and pad.</summary>
    public static SceneObject Slab(Color color, float width = 0, float height = 0, float radius = 30) =>
        Picture(new RoundedBox(radius) { TopShade = 1.2f, BottomShade = 0.92f, Rim = 3, Lip = 10 }, color, width, height);

    /// <summary>A line around its parent.</summary>
    public static SceneObject Outline(Color color, float width = 5, float radius = CardRadius) =>
        Picture(new RoundedBox(radius) { Stroke = width }, color, 0, 0).Named("Outline").Fill(-width / 2);

    public static SceneObject Light(Color color, float width, float height) => Picture(new Glow(), color, width, height).Named("Light");

    public static SceneObject Shadow(float width, float height) => Light(Theme.Ink.WithAlpha(0.78f), width, height).Named("Shadow");

    /// <summary>One line in the loud face: a title, a number or a button's word.</summary>
    public static SceneObject Label(string text, float size, float width, Color? color = null, TextAlign align = TextAlign.Center) =>
        Words(new Text(text) { Size = size, Color = color ?? Color.White, Align = align }, width, size * 1.4f);

    /// <summary>One small, quiet line.</summary>
    public static SceneObject Caption(string text, float width, float size = 28, Color? color = null, TextAlign align = TextAlign.Center) =>
        Sentence(text, width, 1, size, color ?? Theme.Quiet, align);

    /// <summary>Running text that wraps within a number of lines.</summary>
    public static SceneObject Sentence(
        string text, float width, int lines = 2, float size = 36, Color? color = null, TextAlign align = TextAlign.Center) =>
        Words(
            new Text(text) { Size = size, Color = color ?? Color.White, Align = align, Typeface = Typeface.Plain, Wraps = lines > 1 },
            width,
            size * 1.4f * lines);

    /// <summary>A track with a fill. The fill is the image named "Fill".</summary>
    public static SceneObject Bar(Color color, float width, float height, out Image fill) =>
        Pill(Theme.Ink, width, height).Named("Bar").Holding(
            Picture(new RoundedBox(height / 2) { TopShade = 1.35f }, color, 0, 0).Named("Fill").Fill(3).Keep(out fill));

    /// <summary>A number on a small plate, such as a car's rank.</summary>
    public static SceneObject Badge(string text, Color color) =>
        Box(color, 62, 48, 18).Named("Badge").Holding(Label(text, 32, 56).At(-1, 1));

    /// <summary>A word that sits on the top edge of a card, such as "Best value".</summary>
    public static SceneObject Ribbon(string text, Color color, float width = 216) =>
        Box(color, width, 46, 20).Named(text).OnCorner(width / 2 + 28, 7).Holding(Caption(text, width - 20, color: Theme.Ink));

    /// <summary>The dot on a button's corner that says something waits behind it.</summary>
    public static SceneObject Dot() =>
        new SceneObject("Dot", Picture(new Oval(), Theme.Attention, 34, 34).With(new Throb(0.14f))).Sized(34, 34).OnCorner(4, 4)
            .With(new Arrival(fromScale: 0.2f));

    /// <summary>A well inside a panel: one row of a list, or a box of figures.</summary>
    public static SceneObject Card(string name, float height, params IEnumerable<SceneObject> children) =>
        Box(Theme.Well, ContentWidth, height).Named(name).Holding(children);

    /// <summary>An icon in a pool of light.</summary>
    public static SceneObject Showcase(Sprite sprite, float size, Color? light = null) =>
        new SceneObject("Showcase", Light((light ?? Theme.Ad).WithAlpha(0.45f), size * 1.6f, size * 1.6f), Icon(sprite, size))
            .Sized(size, size);

    /// <summary>A turning ring of dots, for a wait of unknown length.</summary>
    public static SceneObject Spinner(float radius)
    {
        const int Dots = 8;
        return new SceneObject("Spinner", Enumerable.Range(0, Dots).Select(Bead)).With(new Twirl(Vector3.UnitZ, -300));

        SceneObject Bead(int index)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / Dots);
            return Picture(new Oval(), Theme.Highlight.WithAlpha((index + 1f) / Dots), radius * 0.46f, radius * 0.46f)
                .At(radius * sin, radius * cos);
        }
    }

    /// <summary>A close guess, for placing things beside a label: only the renderer can measure text.</summary>
    public static float WidthOf(Text label) => label.Size * label.Value.Sum(static letter => " ,.il".Contains(letter) ? 0.29f : 0.57f);

    static SceneObject Words(Text text, float width, float height) => new SceneObject("Text").Sized(width, height).With(text);
}
