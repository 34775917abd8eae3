namespace Game;

/// <summary>A car on the track. Placing it on the path in each frame is also what counts its laps.</summary>
public sealed class Traveler : Component
{
    const float SpinUpSeconds = 0.1f;

    static readonly RunLocal<Dictionary<string, Traveler>> _map = new(() => []);

    public required Transform spawn;
    public required SceneObject trail;
    public Track track = null!;
    public JsonTraveler? json;

    Car? _car;

    public static Dictionary<string, Traveler>.ValueCollection All => _map.Value.Values;

    public static Traveler? Find(JsonTraveler car) => _map.Value.GetValueOrDefault(car.id);

    public void Load(JsonTraveler car)
    {
        if (json is not null) throw new InvalidOperationException("This traveler already has a data object!");
        json = car;
        UpdateTraveler();
    }

    public void UpdateTraveler()
    {
        if (json is null) return;
        _map.Value[json.id] = this;
        json.OnDestroy += OnDestroyTraveler;
        spawn.DestroyAllChildren();
        _car = json.Item.template.Place(spawn);
        _car.RenderNormal(Car.CarUiPlacement.Traveling);
        StartRoutine(SpinUp(_car.SceneObject));
    }

    /// <summary>A lap starts and ends in the middle of the path.</summary>
    public void UpdatePosition()
    {
        if (json is null) return;
        float along = json.GetNorm() + 0.5f;
        Transform.PutOnPath(track.Path.path, Maths.Clamp01(along > 1 ? along - 1 : along));
    }

    /// <summary>Stops counting at once, so that a car which is gone is not paid in the rest of the frame.</summary>
    public void Retire()
    {
        IsEnabled = false;
        SceneObject.Destroy();
    }

    protected override void OnWake() => json = null;

    protected override void OnFrame() => UpdatePosition();

    protected override void OnDestroyed()
    {
        if (json is null) return;
        json.OnDestroy -= OnDestroyTraveler;
        if (Find(json) == this) _map.Value.Remove(json.id);
    }

    static IEnumerator SpinUp(SceneObject view)
    {
        view.SetActive(false);
        yield return Wait.Seconds(SpinUpSeconds);
        view.SetActive(true);
    }

    void OnDestroyTraveler(object? sender, JsonTraveler car) => Retire();
}
