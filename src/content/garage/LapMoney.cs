namespace Drovanite.Content;

/// <summary>A lap's pay, floating up from the line. Each new amount pushes the older ones on, so they read as a column.</summary>
public sealed class LapMoney(RewardPopup popup, CanvasGroup group, SceneObject plate) : Component
{
    const float Seconds = 1;
    const float Rise = 230;
    const float LineHeight = 50;
    const float Margin = 14;
    const float PushSpeed = 1200;

    float _age;
    float _height;

    public static SceneObject Build() => new SceneObject("Lap Money").FromTopLeft(30, 950).With(new LapReward { template = new(Amount) });

    protected override void OnFirstFrame() => plate.Sized(Ui.WidthOf(popup.text) + 2 * Margin, LineHeight - 2);

    protected override void OnLateFrame()
    {
        _age += Clock.Delta / Seconds;
        int newer = SceneObject.Parent!.Children.Count - 1 - SceneObject.SiblingIndex;
        float goal = NewestAge() * Rise + newer * LineHeight;
        _height = MathF.Max(_height, Maths.MoveTowards(_height, goal, PushSpeed * Clock.Delta));
        Transform.AnchoredPosition = new(0, _height);

        float spent = MathF.Max(_age, _height / Rise);
        group.Alpha = MathF.Min(_age * 12, 1 - Ease.InCubic(spent));
        if (spent >= 1) popup.Kill();
    }

    static SceneObject Amount()
    {
        var label = Ui.Label("", 40, 320, Theme.Gold, TextAlign.Left).AtLeft(0, 2).Keep(out Text text);
        var popup = new RewardPopup { text = text };
        var group = new CanvasGroup { Alpha = 0 };

        // The car that earned it drives right underneath.
        var plate = Ui.Pill(Theme.Ink.WithAlpha(0.7f), 0, LineHeight).AtLeft(-Margin);
        return new SceneObject("Lap Reward", plate, label).With(popup, group, new LapMoney(popup, group, plate));
    }

    float NewestAge() => SceneObject.Parent!.Children[^1].Require<LapMoney>()._age;
}
