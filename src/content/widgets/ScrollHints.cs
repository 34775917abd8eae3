/*
 * Draws scroll hints over the list given to AddTo, whose ScrollView it reads in each late frame.
 * Offset, furthest offset and height are kept in _shown, and shadows and thumb are set anew only
 * when one of them changes.
 */
namespace Drovanite.Content;

/// <summary>Shows that a list goes on: a shadow on each edge that hides rows, and a thumb that tells how far.</summary>
public sealed class ScrollHints : Component
{
    const float ShadowDepth = 70;
    const float ThumbWidth = 8;
    const float ShortestThumb = 90;

    readonly Image _above = Shadow(), _below = Shadow();
    readonly SceneObject _thumb = Ui.Pill(Theme.Quiet.WithAlpha(0.6f), ThumbWidth, ThumbWidth).Named("Thumb");
    ScrollView _view = null!;
    (float Offset, float Most, float Height)? _shown;

    public static SceneObject AddTo(SceneObject list)
    {
        var hints = new ScrollHints { _view = list.Require<ScrollView>() };
        return list.Holding(hints._above.SceneObject.AtTop(-ShadowDepth), hints._below.SceneObject.AtBottom(-ShadowDepth), hints._thumb)
            .With(hints);
    }

    protected override void OnLateFrame()
    {
        var now = (_view.Offset, _view.MaxOffset, Transform.Size.Y);
        if (now == _shown) return;
        _shown = now;
        var (offset, most, height) = now;
        // Deepens over the first 70 hidden units, so 35 give half strength.
        _above.Color = Theme.Ink.WithAlpha(Maths.Clamp01(offset / ShadowDepth));
        _below.Color = Theme.Ink.WithAlpha(Maths.Clamp01((most - offset) / ShadowDepth));
        _thumb.SetActive(most > 0);
        // With nothing to scroll there is no thumb to place, and the division by most below would
        // be by zero.
        if (most <= 0) return;
        // The visible share of the content: a height of 1000 with 1000 more to scroll gives 500,
        // so the thumb's centre runs from 250 at the top to -250 at the end.
        float length = MathF.Max(ShortestThumb, height * height / (height + most));
        _thumb.Sized(ThumbWidth, length).AtRight(0, (height - length) * (0.5f - Maths.Clamp01(offset / most)));
    }

    /// <summary>The list's mask cuts off its outer half.</summary>
    static Image Shadow() => Ui.Light(Theme.Ink.WithAlpha(0), 1500, 2 * ShadowDepth).Named("Edge").Require<Image>();
}
