using Scripts.Pickups;

namespace Drovanite.Content;

/// <summary>What is shown for a moment when a pickup is collected.</summary>
public static class PickupPopupViews
{
    public static Template<PickupPopup> Money(Sprite icon) => new(() => Popup(icon, "", out var text).With(new PickupPopup { text = text }));

    public static Template<PickupPopup> Crate() => new(() => Popup(Icons.Crate, "Epic crate!", out _).With(new PickupPopup()));

    static SceneObject Popup(Sprite icon, string words, out Text text) => new SceneObject(
        "Pickup",
        Ui.Showcase(icon, 110, Theme.Title).At(0, 100),
        Ui.Label(words, 72, 640, Theme.Gold).Keep(out text)).With(new CanvasGroup(), new Rise());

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
            Transform.AnchoredPosition = new(0, float.Lerp(240, 400, Ease.OutCubic(t)));
            Transform.LocalScale = new(Ease.OutBack(Maths.InverseLerp(-0.05f, 0.25f, t)));
            Require<CanvasGroup>().Alpha = Maths.InverseLerp(1, 0.7f, t);
        }
    }
}
