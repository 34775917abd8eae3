namespace Game.Model;

/// <summary>The constants of <see cref="EconomyHelpers"/>: the first car's or level's values, and the factor to each next one.</summary>
public sealed class EconomyScaling
{
    [RemoteField("econ_start_lap_reward", Min = 1, Max = 1e4)] public long startLapReward = 26;
    [RemoteField("econ_start_lap_time", Min = 0.5, Max = 60)] public float startLapTime = 5.2f;
    [RemoteField("econ_start_base_price", Min = 1, Max = 1e6)] public long startBasePrice = 100;
    [RemoteField("econ_start_gem_price", Min = 1, Max = 1e6)] public long startGemPrice = 2;

    [RemoteField("econ_repeat_purchase_1", Min = 1, Max = 5)] public float repeatPurchaseFirstCar = 1.07f;
    [RemoteField("econ_repeat_purchase", Min = 1, Max = 5)] public float repeatPurchase = 1.175f;
    [RemoteField("econ_base_cost", Min = 1.5, Max = 5)] public float baseCost = 3.1f;
    [RemoteField("econ_gem_cost", Min = 1, Max = 5)] public float gemCost = 1.3333333f;
    [RemoteField("econ_lap_reward", Min = 1, Max = 3)] public float lapReward = 2;
    [RemoteField("econ_lap_time", Min = 0.8, Max = 1.2)] public float lapTime = 0.965f;

    [RemoteField("econ_base_xp", Min = 1, Max = 1000)] public long baseXp = 100;
    [RemoteField("econ_scale_xp", Min = 1, Max = 1.5)] public float scaleXp = 1.25f;
    [RemoteField("econ_base_level", Min = 100, Max = 1e4)] public long baseLevel = 350;
    [RemoteField("econ_scale_level", Min = 1.5, Max = 3)] public float scaleLevel = 1.75f;
    [RemoteField("econ_base_level_cash", Min = 0, Max = 1e9)] public long baseLevelCash = 1_300_000;
    [RemoteField("econ_scale_level_cash", Min = 1, Max = 5)] public float scaleLevelCash = 3.1f;
    [RemoteField("econ_gems_scale_up", Min = 0, Max = 100)] public int gemsScaleUpAfter = 12;
    [RemoteField("econ_gems_more_frequent", Min = 0, Max = 100)] public int gemsMoreFrequentAfter = 17;
}
