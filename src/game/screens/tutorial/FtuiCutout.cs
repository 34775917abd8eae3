namespace Game.Tutorial;

/// <summary>A part of the screen that the tutorial leaves undimmed.</summary>
public sealed class FtuiCutout : Component
{
    static readonly RunLocal<List<FtuiCutout>> _cutouts = new(() => []);

    public static IReadOnlyList<FtuiCutout> Cutouts => _cutouts.Value;

    /// <summary>Whether every cutout covers the rectangle's centre.</summary>
    public static bool CheckTransform(Transform rect) => Cutouts.All(cutout => cutout.Transform.Covers(rect.WorldRect.Center));

    protected override void OnEnabled() => _cutouts.Value.Add(this);

    protected override void OnDisabled() => _cutouts.Value.Remove(this);
}
