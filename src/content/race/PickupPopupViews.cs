using Scripts.Pickups;

namespace Drovanite.Content;

/// <summary>What is shown for a moment when a pickup is collected.</summary>
public static class PickupPopupViews
{
    public static Template<PickupPopup> Money(Sprite icon) =>
        new(() => Popup(icon, "", out var text).With(new PickupPopup { text = text }));

    public static Template<PickupPopup> Crate() => new(() => Popup(Icons.Crate, "Epic crate!", out _).With(new PickupPopup()));

    static SceneObject Popup(Sprite icon, string words, out Text text) => Ui.Pill(Theme.Panel, 480, 104).Named("Pickup")
        .Holding(Ui.Icon(icon, 116).AtLeft(-8), Ui.Label(words, 60, 340, Theme.Gold).AtRight(28, 2).Keep(out text))
        .With(new CanvasGroup(), new Rise());

    /// <summary>It floats in the sky, where it hides none of the road ahead.</summary>
    sealed class Rise : Component
    {
        protected override void OnEnabled()
        {
            Show(0);
            Tween.Start(this, PickupPopup.Seconds, Show);
        }

        void Show(float t)
        {
            Transform.AnchoredPosition = new(0, float.Lerp(330, 470, Ease.OutCubic(t)));
            Transform.LocalScale = new(Ease.OutBack(Maths.InverseLerp(-0.05f, 0.25f, t)));
            Require<CanvasGroup>().Alpha = Maths.InverseLerp(1, 0.7f, t);
        }
    }
}
