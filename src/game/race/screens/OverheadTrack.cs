using Play;

namespace NightDrive.Screens.Play;

/// <summary>The minimap: the raced car on a line from the start to the finish.</summary>
public sealed class OverheadTrack : Component
{
    /// <summary>The share of the way to its place that the marker covers in a second.</summary>
    const float Easing = 5;

    public required CarSpawn spawn;

    /// <summary>What moves along the line, with <see cref="spawn"/> on it.</summary>
    public required Transform marker;

    public Transform? cop;
    public required Transform start;
    public required Transform finish;

    public void SetNorm(float norm, bool animated)
    {
        var target = Maths.Lerp(start.Position, finish.Position, norm);
        marker.Position = animated ? Maths.Lerp(marker.Position, target, Clock.Delta * Easing) : target;
    }

    protected override void OnWake()
    {
        cop?.SceneObject.SetActive(false);
        spawn.SetSpawn(TravelerSettings.RequestedCar());
    }

    protected override void OnEnabled() => SetNorm(0, animated: false);

    protected override void OnFrame() => SetNorm(NightDriveSettings.Instance.progressNorm, animated: true);
}
