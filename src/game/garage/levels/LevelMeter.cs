/*
 * Polls the LevelController in each frame and copies its progress to the bar, but rewrites the
 * level's number only when the level object has changed, so that the text is not rebuilt every
 * frame.
 */
namespace Game.Logic.Leveling;

public sealed class LevelMeter : Component
{
    public required Text currentLevel;
    public required FillBar progress;

    Level? _shown;

    protected override void OnEnabled()
    {
        if (LevelController.Instance is { Registered: true } controller) progress.SetAmount(controller.CurrentNorm);
    }

    protected override void OnFirstFrame() => OnEnabled();

    protected override void OnFrame()
    {
        var controller = LevelController.Instance;
        progress.amount = controller.CurrentNorm;
        if (_shown == controller.CurrentLevel) return;
        _shown = controller.CurrentLevel;
        currentLevel.Value = $"{_shown.Number}";
    }
}
