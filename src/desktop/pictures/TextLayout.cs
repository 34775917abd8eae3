/*
 * Lays out a text in its box and paints it with Skia. The constructor does the work: it replaces
 * what the typeface can't show, then breaks the text into lines at smaller and smaller sizes until
 * they fit or the smallest size is reached, and cuts short what still doesn't fit. Widths are
 * measured with one font of a fixed size and scaled to FontSize, so the helpers depend on the size
 * being tried. Paint later draws the finished lines with a font of the final size.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Drovanite.Desktop;

/// <summary>All that decides how a text is laid out.</summary>
public readonly record struct TextRequest(string Value, float Size, Typeface Typeface, TextAlign Align, bool Wraps, Vector2 Box)
{
    /// <summary>
    /// Requests are compared by value when a layout is looked up, so rounding the box lets a change
    /// too small to alter the rounded size find the same layout again.
    /// </summary>
    public static TextRequest Of(Text text) =>
        new(text.Value ?? "", text.Size, text.Typeface, text.Align, text.Wraps, Vector2.Round(text.Transform.Size));
}

/// <summary>A text broken into lines, at the largest size at which it fits its box. Measures are in screen units.</summary>
public sealed class TextLayout : ICached
{
    const float LineSpacing = 1.22f;
    const float CentreToBaseline = 0.36f;
    const float MeasuringSize = 100;
    const int MostCharacters = 4000;
    const string Ellipsis = "…";

    static readonly SKColor ShadowColor = new(0x0E, 0x10, 0x30, 170);
    [ProcessWide] static readonly SKTypeface Loud = LoadTypeface("OpenSans-ExtraBoldItalic.ttf");
    [ProcessWide] static readonly SKTypeface Plain = LoadTypeface("OpenSans-Bold.ttf");

    readonly TextRequest _request;
    readonly List<string> _lines;

    public TextLayout(TextRequest request)
    {
        _request = request;
        using var font = CreateFont(MeasuringSize);
        string value = Showable(request.Value[..Math.Min(request.Value.Length, MostCharacters)], font);
        // A text that asks for less than the usual smallest size starts at its own size and isn't
        // enlarged.
        float smallest = MathF.Min(request.Size, Text.SmallestSize);
        // Steps are a 32nd of the size but at least 1: 64 goes to 62, and 20 to 19. Lines are
        // broken afresh at each size, as more words fit on a line when they are smaller.
        for (FontSize = request.Size; ; FontSize = MathF.Max(smallest, FontSize - MathF.Max(1, FontSize / 32)))
        {
            _lines = Break(value, font);
            Fits = _lines.Count <= LinesThatFit && _lines.TrueForAll(line => FitsAcross(line, font));
            if (Fits || !(FontSize > smallest)) break;
        }

        if (!Fits) CutShort(font);
        Extent = Measure(font);
    }

    public float FontSize { get; }
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>False when it had to be cut short, or is taller than its box.</summary>
    public bool Fits { get; }

    /// <summary>Room for all its ink, from the centre of its box.</summary>
    public Rect Extent { get; }

    long ICached.Bytes => 200 + 4 * _request.Value.Length;

    int LinesThatFit => (int)MathF.Floor((_request.Box.Y / FontSize - 1) / LineSpacing + 1.01f);
    /// <summary>
    /// At least 3 units, which the 6% passes above size 50.
    /// </summary>
    float ShadowDrop => _request.Typeface == Typeface.Loud ? MathF.Max(3, FontSize * 0.06f) : 0;

    /// <summary>The x, from the centre of the box, that lines are aligned to, and how much of each line lies left of it.</summary>
    (float X, float Share) Anchor => _request.Align switch
    {
        TextAlign.Left => (-_request.Box.X / 2, 0),
        TextAlign.Right => (_request.Box.X / 2, 1),
        _ => (0, 0.5f),
    };

    /// <summary>Paints it white, around the canvas's origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var font = CreateFont(FontSize);
        using var paint = new SKPaint { IsAntialias = true, Color = ShadowColor };
        // The shadow goes first, so that the white text covers it where they overlap.
        if (ShadowDrop > 0) PaintLines(canvas, font, paint, ShadowDrop);
        paint.Color = SKColors.White;
        PaintLines(canvas, font, paint, 0);
    }

    void IDisposable.Dispose() { }

    static SKTypeface LoadTypeface(string file)
    {
        using var stream = Embedded.Open(file);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    SKFont CreateFont(float size) => new(_request.Typeface == Typeface.Loud ? Loud : Plain, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    void PaintLines(SKCanvas canvas, SKFont font, SKPaint paint, float drop)
    {
        // Centres the block of lines on the origin, with y growing downwards. Two lines at size 40
        // have baselines at 40 * (0.36 - 0.61) = -10 and, 48.8 further down, at 38.8.
        float baseline = FontSize * (CentreToBaseline - (_lines.Count - 1) * LineSpacing / 2) + drop;
        foreach (string line in _lines)
        {
            canvas.DrawText(line, Anchor.X - font.MeasureText(line) * Anchor.Share, baseline, SKTextAlign.Left, font, paint);
            baseline += FontSize * LineSpacing;
        }
    }

    /// <summary>
    /// Linear metrics without hinting make widths grow in step with the size, so the one measuring
    /// font serves for each size tried.
    /// </summary>
    float WidthOf(ReadOnlySpan<char> line, SKFont font) => font.MeasureText(line) * FontSize / MeasuringSize;

    bool FitsAcross(ReadOnlySpan<char> line, SKFont font) => WidthOf(line, font) <= _request.Box.X + 0.5f;

    List<string> Break(string value, SKFont font)
    {
        List<string> lines = [];
        foreach (string paragraph in value.Split('\n'))
        {
            string? line = null;
            foreach (string word in _request.Wraps ? paragraph.Split(' ') : [paragraph])
            {
                // A word is tested only when it would join others. One too wide for the box gets a
                // line to itself, which then fails the constructor's width test and makes the text
                // smaller.
                bool full = line is not null && !FitsAcross($"{line} {word}", font);
                if (full) lines.Add(line!);
                line = full || line is null ? word : $"{line} {word}";
            }

            // Split gives at least one part, so line is set by now, and even an empty text yields
            // one empty line. CutShort and Measure rely on there being one.
            lines.Add(line!);
        }

        return lines;
    }

    /// <summary>
    /// Printable ASCII is passed through unchanged; a line break or a tab already takes the slower
    /// way, rune by rune.
    /// </summary>
    static string Showable(string value, SKFont font) => value.AsSpan().ContainsAnyExceptInRange(' ', '~')
        ? string.Concat(value.EnumerateRunes().Select(rune => Showable(rune, font)))
        : value;

    /// <summary>
    /// The order matters: control and format characters are settled before the typeface is asked
    /// for a glyph. Of those it lacks, a combining mark is dropped, leaving its letter, and
    /// anything else becomes a question mark.
    /// </summary>
    static string Showable(Rune rune, SKFont font) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control => rune.Value switch { '\n' => "\n", '\t' => " ", _ => "" },
        UnicodeCategory.Format => "",
        _ when font.ContainsGlyph(rune.Value) => rune.ToString(),
        UnicodeCategory.NonSpacingMark => "",
        _ => "?",
    };

    void CutShort(SKFont font)
    {
        // At least one line is kept, even in a box too low for it, so that something is shown.
        int kept = Math.Clamp(LinesThatFit, 1, _lines.Count);
        // Marks that lines were dropped after this one. If the mark makes the line too wide,
        // Shorten trims it away with the end of the line and adds its own, so there aren't two.
        if (kept < _lines.Count) _lines[kept - 1] += Ellipsis;
        _lines.RemoveRange(kept, _lines.Count - kept);
        for (int i = 0; i < kept; i++)
            if (!FitsAcross(_lines[i], font)) _lines[i] = Shorten(_lines[i], font);
    }

    string Shorten(string line, SKFont font)
    {
        int length = 0;
        while (length < line.Length)
        {
            // Advances by whole text elements, so that a letter isn't parted from its accent or a
            // surrogate pair split. If not even the first fits, the ellipsis stands alone.
            int next = length + StringInfo.GetNextTextElementLength(line, length);
            if (!FitsAcross(line[..next] + Ellipsis, font)) break;
            length = next;
        }

        return line[..length].TrimEnd() + Ellipsis;
    }

    Rect Measure(SKFont font)
    {
        float width = _lines.Max(line => WidthOf(line, font));
        // The same sum as in LinesThatFit, turned round: two lines at size 40 are 40 * 2.22 = 88.8
        // high.
        float height = FontSize * (1 + (_lines.Count - 1) * LineSpacing);

        // Italics lean out of their advance, and accents and tails out of their line.
        return new Rect(Anchor.X - width * Anchor.Share, -height / 2, width, height).Grown(FontSize * 0.18f + ShadowDrop);
    }
}
