using System.Text.Json.Serialization;

namespace Game.Model;

/// <summary>One owned car. Its views follow it through its events.</summary>
public sealed class JsonTraveler
{
    [JsonRequired] public string id = "";
    [JsonRequired] public string item = "";
    [JsonRequired] public JsonTravelerStats stats = new();
    [JsonRequired] public JsonTravelerUi ui = new();

    TravelerItem? _item;

    public event EventHandler<List<Lap>>? OnLap;

    /// <summary>True when the car is sent to the track, false when it is called back.</summary>
    public event EventHandler<bool>? OnPlaced;

    public event EventHandler<JsonTraveler>? OnDestroy;

    /// <summary>Loading drops cars of unknown type, so every car has one.</summary>
    public TravelerItem Item => _item ??= TravelerItem.FindById(item) ?? throw new InvalidOperationException($"No car is called {item}.");

    /// <summary>Every car comes into being here, so every one is counted.</summary>
    public static JsonTraveler Create(TravelerItem item, int pad = -1)
    {
        var car = new JsonTraveler { id = NewId(), item = item.Id, _item = item };
        car.stats.createdAt = Clock.UtcNow.Ticks;
        car.ui.pad = pad;
        TravelerSettings.OnCreate(car);
        return car;
    }

    public static string NewId() => Guid.NewGuid().ToString();

    public void NotifyLap(List<Lap> laps)
    {
        OnLap?.Invoke(this, laps);
        Changed();
    }

    public void NotifyPlaced(bool placed)
    {
        OnPlaced?.Invoke(this, placed);
        Changed();
    }

    public void NotifyDestroy() => OnDestroy?.Invoke(this, this);

    public void Changed() => TravelController.Save();
}

/// <summary>Times are UTC ticks, 0 for none.</summary>
public sealed class JsonTravelerStats
{
    public long createdAt;

    /// <summary>0 exactly while the car stands in the garage.</summary>
    public long placedAt;

    public long laps;
    public long lastLap;

    public DateTime? PlacedAt => AsDate(placedAt);
    public DateTime? LastLap => AsDate(lastLap);

    static DateTime? AsDate(long ticks) => ticks > 0 ? new DateTime(Math.Min(ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc) : null;
}

public sealed class JsonTravelerUi
{
    public int pad = -1;
}
