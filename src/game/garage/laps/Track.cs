/*
 * Shows lane usage as a row of marks and a "used/count" figure. Register collects the marks once,
 * and OnFrame polls TravelController but redraws only when either number has changed.
 */
namespace Game;

/// <summary>The lap path, and the marks and figure that show how many lanes are in use.</summary>
public sealed class Track : Controller<Track>
{
    public required Text levelText;
    public required Transform levelParent;
    [Bind] public PathHaver Path = null!;

    Color _textColor;
    (int Used, uint Count)? _shown;

    public Image[] LevelFrames { get; private set; } = [];
    public Image[] Levels { get; private set; } = [];

    public override void Register()
    {
        base.Register();
        BindUtils.Bind(this);
        _textColor = levelText.Color;
        // Reversed, so the last child is lane 0 and the marks fill from that end.
        LevelFrames = [.. levelParent.GetChildren().Select(child => child.SceneObject.Get<Image>()).OfType<Image>().Reverse()];
        Levels = [.. LevelFrames.Select(frame => frame.Transform.Child(0).SceneObject.Require<Image>())];
    }

    protected override void OnFrame()
    {
        var controller = TravelController.Instance;
        var (used, count) = (controller.LanesUsed, controller.LaneCount);
        // Null before the first frame, so the first comparison fails and the display is drawn.
        if (_shown == (used, count)) return;
        _shown = (used, count);
        for (int i = 0; i < Levels.Length; i++)
        {
            LevelFrames[i].SceneObject.SetActive(i < count);
            Levels[i].IsEnabled = i < used;
        }

        levelText.Value = $"{used}/{count}";
        // The figure takes the colour of the highest lit mark, or its own starting colour when
        // none is lit.
        levelText.Color = Levels.LastOrDefault(level => level.IsEnabled)?.Color ?? _textColor;
    }
}
