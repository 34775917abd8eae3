using Spawn;

namespace Runner.Spawn;

/// <summary>Builds the road and its two rows of scenery ahead of the safe zone, a piece of each a frame at most.</summary>
[ExecutionOrder(5)] // After the zone has moved, and after the first frame of those who listen for platforms.
public sealed class SpawnController : Controller<SpawnController>
{
    public required SpawnZone Spawn;

    /// <summary>When set, this holds over the levels' own platforms.</summary>
    public Template<Platform>? PlatformTemplate;

    public Template<Scenery>[] SceneryTemplates = [];

    /// <summary>The parents of the three rows, newest child last. A row grows only from a piece that is already there.</summary>
    public required Transform Platforms;

    public Transform? SceneryLeft, SceneryRight;

    public event EventHandler<Platform>? OnPlatformSpawned;
    public event EventHandler<Scenery>? OnScenerySpawned;

    public Platform FirstPlatform() => Platforms.SceneObject.Children[0].Require<Platform>();

    public Platform LastPlatform() => Platforms.SceneObject.Children[^1].Require<Platform>();

    public override void DidRegister()
    {
        foreach (var child in Platforms.SceneObject.Children.Where(child => !child.IsActive).ToArray()) child.DestroyNow();
    }

    protected override void OnFirstFrame()
    {
        foreach (var platform in PiecesOf<Platform>(Platforms)) OnPlatformSpawned?.Invoke(this, platform);
        foreach (var piece in PiecesOf<Scenery>(SceneryLeft).Concat(PiecesOf<Scenery>(SceneryRight))) OnScenerySpawned?.Invoke(this, piece);
    }

    protected override void OnFrame()
    {
        CheckSpawn();
        CheckScenery(SceneryLeft);
        CheckScenery(SceneryRight);
    }

    static T[] PiecesOf<T>(Transform? row) where T : SpawnedPiece => [.. row?.SceneObject.Children.Select(item => item.Require<T>()) ?? []];

    static T Append<T>(Template<T> template, T last) where T : SpawnedPiece
    {
        var piece = template.Build();
        piece.Transform.LocalPosition = last.Transform.LocalPosition with { X = 0 } + SpawnZone.InterceptSlope(last.Bounds.Size.Z);
        piece.IsEnabled = true;
        piece.SceneObject.SetActive(true);
        piece.SceneObject.SetParent(last.SceneObject.Parent);
        return piece;
    }

    static Template<Platform> ChooseTemplate()
    {
        var rows = RunnerLevels.Instance.Level?.Spawning.Platforms ?? [];
        float draw = Dice.Range(0, rows.Sum(row => row.Weight)), sum = 0;
        foreach (var row in rows)
            if ((sum += row.Weight) > draw) return row.Template;
        throw new InvalidOperationException("Could not spawn plank. Are there any in the list?");
    }

    void CheckSpawn()
    {
        // A car that covers more than the whole road in a frame leaves no piece behind to grow from.
        if (Platforms.SceneObject.Children is not [.., var newest]) return;
        var last = newest.Require<Platform>();
        if (last.GetFarthestPoint().Z >= Spawn.SafeZone.Bounds.Max.Z) return;

        var platform = Append(PlatformTemplate ?? ChooseTemplate(), last);
        (platform.Previous, last.Next) = (last, platform);
        platform.Get<SpawnPosition>()?.IsEnabled = true;
        platform.Get<Animator>()?.IsEnabled = true;
        foreach (var decoration in platform.SceneObject.GetAllInChildren<PlatformDecoration>(includeInactive: true))
            decoration.SceneObject.SetActive(VostrelRandom.Range(0f, 1f) <= decoration.chance);
        OnPlatformSpawned?.Invoke(this, platform);
    }

    void CheckScenery(Transform? side)
    {
        if (SceneryTemplates.Length == 0 || side?.SceneObject is not { IsActive: true, Children: [.., var newest] }) return;
        var last = newest.Require<Scenery>();
        if (last.GetFarthestPoint().Z >= Spawn.Scenery.Bounds.Max.Z) return;

        var piece = Append(Dice.Pick(SceneryTemplates), last);
        OnScenerySpawned?.Invoke(this, piece);
    }
}
