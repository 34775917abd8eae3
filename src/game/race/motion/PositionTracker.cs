namespace Physic;

/// <summary>Records where its object was at the end of each recent frame.</summary>
public sealed class PositionTracker : Component
{
    public int HistoryFrames = 20;

    readonly List<Vector3> _positions = [];
    Vector3 _position;

    /// <summary>The movement since the last record.</summary>
    public Vector3 Delta => Transform.Position - _position;

    public float Distance => Delta.Length();

    /// <summary>Oldest first.</summary>
    public Vector3[] History => [.. _positions];

    public void Tick()
    {
        _positions.RemoveRange(0, Math.Max(0, _positions.Count - HistoryFrames));
        _positions.Add(_position = Transform.Position);
    }

    /// <summary>Looking back, the position that many records before the newest; otherwise the oldest.</summary>
    public Vector3 GetFrame(int index, bool lookback = false) => _positions[lookback ? Math.Max(_positions.Count - 1 - index, 0) : 0];

    protected override void OnWake() => Tick();

    protected override void OnLateFrame() => Tick();
}
