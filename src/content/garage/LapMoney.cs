namespace Drovanite.Content;

/// <summary>A lap's pay, floating up from the line. Each new amount pushes the older ones on, so they read as a column.</summary>
public sealed class LapMoney(RewardPopup popup) : Component
{
    const float Seconds = 1;
    const float Rise = 230;
    const float LineHeight = 50;
    const float PushSpeed = 1200;

    float _age;
    float _height;

    public static SceneObject Build() => new SceneObject("Lap Money").FromTopLeft(30, 950).With(new LapReward { template = new(Amount) });

    protected override void OnLateFrame()
    {
        _age += Clock.Delta / Seconds;
        int newer = SceneObject.Parent!.Children.Count - 1 - SceneObject.SiblingIndex;
        float goal = NewestAge() * Rise + newer * LineHeight;
        _height = MathF.Max(_height, Maths.MoveTowards(_height, goal, PushSpeed * Clock.Delta));
        Transform.AnchoredPosition = new(0, _height);

        float spent = MathF.Max(_age, _height / Rise);
        popup.text.Color = Theme.Gold.WithAlpha(Maths.Clamp01(MathF.Min(_age * 12, 1 - Ease.InCubic(spent))));
        if (spent >= 1) popup.Kill();
    }

    static SceneObject Amount()
    {
        var label = Ui.Label("", 44, 320, Theme.Gold.WithAlpha(0), TextAlign.Left).AtLeft(0).Keep(out Text text);
        var popup = new RewardPopup { text = text };
        return new SceneObject("Lap Reward", label).With(popup, new LapMoney(popup));
    }

    float NewestAge() => SceneObject.Parent!.Children[^1].Require<LapMoney>()._age;
}
