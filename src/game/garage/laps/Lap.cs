namespace Game.Model;

/// <summary>A completed lap, or a run of <paramref name="count"/> alike ones, so that a long absence is still a short list.</summary>
/// <param name="time">When the last of them ended.</param>
public readonly record struct Lap(JsonTraveler traveler, DateTime time, float mult = 1, long count = 1)
{
    /// <summary>For one lap. The product is single precision, so large rewards lose their low digits.</summary>
    public ulong Reward() => ulong.CreateSaturating(EconomyHelpers.GetLapReward(traveler.Item) * mult);
}
