using System.Text.Json.Serialization;

namespace Game.Model;

/// <summary>
/// The whole garage as it is stored. The names and the order of the fields are the file format. Every field is always
/// written, so a text without one is damaged: without its cars it is not an empty garage.
/// </summary>
public sealed class JsonTravel
{
    public const int PremiumPadCount = 2;

    /// <summary>Without the premium pads, as is <see cref="lanes"/>.</summary>
    [JsonRequired] public uint unlockedPads = 4;

    [JsonRequired] public uint lanes = 2;
    [JsonRequired] public bool[] premiumPads = new bool[PremiumPadCount];
    [JsonRequired] public List<JsonTraveler> travelers = [];
    [JsonRequired] public List<JsonBox> boxes = [];

    public JsonTravel() { }

    public JsonTravel(uint pads) => unlockedPads = pads;

    uint OwnedPremiumPads => (uint)premiumPads.AsSpan().Count(true);

    public JsonTraveler SpawnTraveler(TravelerItem item)
    {
        var car = JsonTraveler.Create(item);
        travelers.Add(car);
        return car;
    }

    /// <summary>Also cuts the stored count down to <paramref name="max"/>.</summary>
    public uint TotalLanes(uint max) => (lanes = Math.Min(lanes, max)) + OwnedPremiumPads;

    /// <inheritdoc cref="TotalLanes"/>
    public uint TotalUnlockedPads(uint max) =>
        (unlockedPads = Math.Min(unlockedPads, max)) + (Ftui.CheckMilestone(FtuiMilestone.Basic) ? OwnedPremiumPads : 0);
}

/// <summary>A crate that has not been opened.</summary>
public sealed class JsonBox
{
    public const int Waiting = -1;

    [JsonRequired] public string? item;
    [JsonRequired] public int pad = Waiting;
    [JsonRequired] public BoxStyle style;

    /// <summary>A crate of no style is never seen: its car appears as soon as a pad is free.</summary>
    public enum BoxStyle { None, Basic, Nice, Epic, Mystery }
}
