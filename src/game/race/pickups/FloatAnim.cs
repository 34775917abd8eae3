namespace Scripts.Pickups;

/// <summary>Bobs its object about its parent's height.</summary>
public sealed class FloatAnim : Component
{
    /// <summary>Radians a second.</summary>
    public float speed = 5;

    public float amplitude = 1;

    /// <summary>In cycles.</summary>
    public float offset;

    public bool executeInEditMode;

    float _index;

    protected override void OnLateFrame()
    {
        if (!Run.Current.IsPlaying && !executeInEditMode) return;
        _index += Clock.Delta;
        Transform.LocalPosition = Transform.LocalPosition with { Y = amplitude * MathF.Sin(offset * MathF.Tau + speed * _index) };
    }
}
