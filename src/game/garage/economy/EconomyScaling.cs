namespace Game.Model;

/// <summary>
/// The constants of <see cref="EconomyHelpers"/>: the first car's or level's values, and the factor to each next one. Remote
/// values apply as sent, but for the few that a formula cannot take.
/// </summary>
public sealed class EconomyScaling
{
    [RemoteField("econ_start_lap_reward")] public long startLapReward = 26;
    [RemoteField("econ_start_lap_time")] public float startLapTime = 5.2f;
    [RemoteField("econ_start_base_price", Min = 0)] public long startBasePrice = 100; // unsigned in the price
    [RemoteField("econ_start_gem_price")] public long startGemPrice = 2;

    [RemoteField("econ_repeat_purchase_1", Min = 0)] public float repeatPurchaseFirstCar = 1.07f; // unsigned in the fraction
    [RemoteField("econ_repeat_purchase", Min = 0)] public float repeatPurchase = 1.175f; // unsigned in the fraction
    [RemoteField("econ_base_cost", Min = 0)] public float baseCost = 3.1f; // unsigned in the fraction
    [RemoteField("econ_gem_cost")] public float gemCost = 1.3333333f;
    [RemoteField("econ_lap_reward")] public float lapReward = 2;
    [RemoteField("econ_lap_time")] public float lapTime = 0.965f;

    [RemoteField("econ_base_xp")] public long baseXp = 100;
    [RemoteField("econ_scale_xp")] public float scaleXp = 1.25f;
    [RemoteField("econ_base_level")] public long baseLevel = 350;
    [RemoteField("econ_scale_level")] public float scaleLevel = 1.75f;
    [RemoteField("econ_base_level_cash")] public long baseLevelCash = 1_300_000;
    [RemoteField("econ_scale_level_cash")] public float scaleLevelCash = 3.1f;
    [RemoteField("econ_gems_scale_up")] public int gemsScaleUpAfter = 12;
    [RemoteField("econ_gems_more_frequent")] public int gemsMoreFrequentAfter = 17;
}
