namespace Game;

/// <summary>A path through the <see cref="PathPoint"/>s below it, in hierarchy order.</summary>
public sealed class PathHaver : Component
{
    public Color color = new(0, 1, 0);
    public Transform[] path = [];

    public void UpdatePath() => path = [.. SceneObject.GetAllInChildren<PathPoint>().Select(point => point.Transform)];

    protected override void OnWake() => UpdatePath();
}

public sealed class PathPoint : Component;
