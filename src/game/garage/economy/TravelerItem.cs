namespace Game.Model;

/// <summary>One type of car in the catalogue.</summary>
public sealed class TravelerItem : VostrelData, IRemoteId
{
    [RemoteField("price_gem")] public ulong baseGemOverride;

    /// <summary>When not 0, this car's base price, from which the price curve carries on.</summary>
    [RemoteField("override_base_cash")] public ulong baseCashOverride;

    public required Template<Car> template;
    public Color color = Color.Black;
    public NightDriveCar nightDrive = new();
    public int index = -1;

    public PrefHolder<int> Acquired { get; private set; }

    /// <summary>Whether the new-car popup has shown it.</summary>
    public PrefHolder<bool> Seen { get; private set; }

    public static TravelerItem? FindById(string? id) => Find<TravelerItem>(id);

    public void Initialize(TravelerConfig config, int index)
    {
        this.index = index;
        Acquired = config.prefs.Get($"car_acquired_{Id}", 0);
        Seen = config.prefs.Get($"car_seen_{Id}", false);
    }

    public string ProcessRemoteId(string key) => $"{Id}_{key}";

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Run.Current.IsPlaying) RemoteBinding.BindRemoteConfig(this);
        nightDrive.traveler = this;
    }
}
