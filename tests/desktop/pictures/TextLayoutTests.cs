/*
 * Lays out short texts in boxes of given sizes, starting from a font size of 40, and checks how
 * they wrap, shrink or get cut.
 */
using Drovanite.Desktop;

namespace Drovanite.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// Slashes mark the line breaks in the expected text. In the last case the carriage return and
    /// the zero-width space vanish, while the two characters that can't be drawn become one
    /// question mark each.
    /// </summary>
    [Theory]
    [InlineData("Race", 400, 60, false, true, "Race")]
    [InlineData("Merge two cars", 220, 200, true, true, "Merge two/cars")]
    [InlineData("One\nTwo", 400, 100, false, true, "One/Two")]
    [InlineData("Merge two cars to win", 120, 60, false, false, "Merge…")]
    [InlineData("One\nTwo\nThree", 400, 60, false, false, "One/Two…")]
    [InlineData("Zoë 車\r\u200B😀", 400, 60, false, true, "Zoë ??")]
    public void A_text_is_broken_or_cut_to_its_box(string value, float width, float height, bool wraps, bool fits, string lines)
    {
        var layout = Lay(value, new(width, height), wraps);
        Assert.Equal((fits, lines), (layout.Fits, string.Join('/', layout.Lines)));
    }

    [Fact]
    public void A_text_shrinks_only_as_far_as_it_must_and_never_below_the_smallest_size()
    {
        Assert.Equal(40, Lay("Upgrades", new(400, 60)).FontSize);
        // Here the width alone forces the smaller size, as the same height left 40 untouched
        // above.
        Assert.InRange(Lay("Upgrades", new(160, 60)).FontSize, 31, 35);
        Assert.Equal(Text.SmallestSize, Lay("Upgrades", new(60, 60)).FontSize);
    }

    static TextLayout Lay(string value, Vector2 box, bool wraps = false) =>
        new(new(value, 40, Typeface.Plain, TextAlign.Center, wraps, box));
}
