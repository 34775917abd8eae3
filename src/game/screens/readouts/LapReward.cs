/*
 * Each reward places a new popup from the template, fills in its text and plays the coin sound; a
 * popup destroys its own object through Kill.
 */
namespace Game.Screens;

/// <summary>Shows what a lap paid.</summary>
public sealed class LapReward : Controller<LapReward>
{
    public required Template<RewardPopup> template;

    public void Reward(UInt128 amount)
    {
        template.Place(Transform).text.Value = "+" + amount.CashFormat();
        SfxSettings.Instance.coins.Play();
    }
}

public sealed class RewardPopup : Component
{
    public required Text text;

    public void Kill() => SceneObject.Destroy();
}
