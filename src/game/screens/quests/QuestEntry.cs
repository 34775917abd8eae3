/*
 * Draws a quest as it stands when SetQuest is called, and hands the stored reward to onClaim on a
 * click. Paying it and marking the quest are left to the listener, QuestScreen, which then
 * rebuilds the rows.
 */
namespace Game.Screens.Quests;

/// <summary>One row of the quest screen.</summary>
public sealed class QuestEntry : Component
{
    public required Image icon;
    public required Text priceText;
    public required Text descriptionText;
    public required Text fillText;
    public required FillBar fillBar;
    public required Button button;
    public required SceneObject done;
    public readonly PriceEvent onClaim = new();

    Price _reward = new();

    public void SetQuest(IQuest quest)
    {
        _reward = quest.Reward;
        icon.Sprite = _reward.Currency?.BestSprite();
        priceText.Value = "x" + _reward.GetAmount().CashFormat();
        descriptionText.Value = quest.Description;
        fillText.Value = $"{quest.Count}/{quest.Max}";
        fillBar.SetAmount(quest.Count, quest.Max);

        // At 3 of 5 the bar and count show. At 5 of 5 the done mark replaces them, with the button
        // until the claim.
        bool complete = quest.Count >= quest.Max;
        button.SceneObject.SetActive(complete && !quest.IsClaimed);
        fillBar.SceneObject.SetActive(!complete);
        fillText.SceneObject.SetActive(!complete);
        done.SetActive(complete);
    }

    protected override void OnWake() => button.OnClick.Add(() => onClaim.Invoke(_reward));
}
