namespace Game.Screens;

/// <summary>A bar that reaches from its parent's left edge to the left edge of another rectangle.</summary>
public sealed class FillFollow : Component
{
    public float Offset;
    public required Transform Follow;

    protected override void OnLateFrame()
    {
        Transform.Size = Transform.Size with { X = Follow.OffsetMin.X + Offset };
        Transform.OffsetMin = Transform.OffsetMin with { X = 0 };
    }
}
