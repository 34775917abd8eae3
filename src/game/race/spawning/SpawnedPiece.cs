namespace Runner.Spawn;

/// <summary>A piece of a row that grows along the road. The collider on its object gives its extent.</summary>
public abstract class SpawnedPiece : Component
{
    public const string LayerName = "Spawn";

    public BoxCollider Box => field ??= Require<BoxCollider>();
    public Bounds Bounds => Box.Bounds;
    public Vector3 CenterOffset => Bounds.Center - Transform.Position;

    public Vector3 GetFarthestPoint() => Bounds.Max;

    protected override void OnWake() => SceneObject.Layer = Layers.Number(LayerName);
}

/// <summary>A stretch of road.</summary>
public sealed class Platform : SpawnedPiece
{
    static readonly RunLocal<int> Count = new(StartCounting);

    public Platform? Previous, Next;

    public static int Layer => Layers.Number(LayerName);
    public static int LayerMask => Layers.Mask(LayerName);

    /// <summary>The next platform's index. A scene's own platforms wake before its load sets this back to 0, so they don't count.</summary>
    public static ref int Counter => ref Count.Value;

    public int Index { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        Index = Counter++;
        SceneObject.Name = $"Platform {Index}";
    }

    protected override void OnDestroyed()
    {
        Previous?.Next = null;
        Next?.Previous = null;
    }

    static int StartCounting()
    {
        SceneDirector.SceneLoaded += (_, _) => Counter = 0;
        return 0;
    }
}

/// <summary>Something that stands beside the road, on the side where its row is.</summary>
public sealed class Scenery : SpawnedPiece
{
    public bool PositionByHand;

    protected override void OnFirstFrame()
    {
        if (PositionByHand) return;
        var zone = SpawnZone.Instance.SafeZone.Bounds;
        float reach = zone.Extents.X * (1 + SpawnSettings.Instance.SceneryPadding) + Bounds.Extents.X;
        float center = zone.Center.X + (Transform.Position.X >= 0 ? reach : -reach);
        Transform.Position = Transform.Position with { X = center - CenterOffset.X };
    }
}
