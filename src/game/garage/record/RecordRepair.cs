using Game.Screens.Gems;

namespace Game.Model;

/// <summary>Makes a stored garage playable again, moving or dropping only what is wrong. Each step returns what it found.</summary>
static class RecordRepair
{
    /// <summary>Fewer leave no room to merge.</summary>
    public const uint FewestPads = 2;

    /// <summary>No car set out before this; an earlier time would pay for centuries.</summary>
    static readonly long EarliestLap = new DateTime(2000, 1, 1).Ticks;

    public static List<string> MendContents(JsonTravel record)
    {
        List<string> faults = [];
        var fresh = new JsonTravel();
        if (Found(record.travelers is null, "no list of cars")) record.travelers = [];
        if (Found(record.boxes is null, "no list of crates")) record.boxes = [];
        if (Found(record.premiumPads?.Length != JsonTravel.PremiumPadCount, "not two premium pads"))
            Array.Resize(ref record.premiumPads, JsonTravel.PremiumPadCount);
        if (Found(record.unlockedPads < FewestPads, "too few pads")) record.unlockedPads = fresh.unlockedPads;
        if (Found(record.lanes == 0, "no lanes")) record.lanes = fresh.lanes;
        Found(record.travelers!.RemoveAll(car => TravelerItem.FindById(car?.item) is null) > 0, "a car of unknown type");
        Found(record.boxes!.RemoveAll(box => TravelerItem.FindById(box?.item) is null) > 0, "a crate of an unknown car");

        HashSet<string> ids = [];
        foreach (var car in record.travelers)
        {
            if (Found(string.IsNullOrEmpty(car.id) || !ids.Add(car.id), "a car without an id of its own")) car.id = JsonTraveler.NewId();
            if (Found(car.ui is null, "a car without a pad")) car.ui = new JsonTravelerUi();
            if (Found(car.stats is null || !IsTime(car.stats.placedAt) || !IsTime(car.stats.lastLap), "a car with impossible times"))
                car.stats = new JsonTravelerStats();
        }

        foreach (var box in record.boxes)
            if (Found(!Enum.IsDefined(box.style), "a crate of unknown style")) box.style = JsonBox.BoxStyle.Basic;
        return faults;

        bool Found(bool wrong, string fault)
        {
            if (wrong) faults.Add(fault);
            return wrong;
        }
    }

    /// <summary>Levels and offers are granted only once, so what they gave comes back from their own records or never.</summary>
    public static List<string> MendGrants(JsonTravel record, int lastGrantedLevel, uint mostLanes)
    {
        var first = new JsonTravel();
        var (pads, lanes) = (Math.Clamp(TravelerSettings.Active.startingPads, FewestPads, first.unlockedPads), first.lanes);
        for (int level = 1; level <= lastGrantedLevel; level++)
            (pads, lanes) = (pads + EconomyHelpers.GetPadReward(level), Math.Min(lanes + EconomyHelpers.GetLaneReward(level), mostLanes));

        List<string> faults = record.unlockedPads < pads || record.lanes < lanes ? ["fewer pads or lanes than its levels gave"] : [];
        (record.unlockedPads, record.lanes) = (Math.Max(record.unlockedPads, pads), Math.Max(record.lanes, lanes));
        for (int pad = 0; pad < JsonTravel.PremiumPadCount; pad++)
        {
            if (record.premiumPads[pad] || !(WasTaken($"{pad + 1}") || WasTaken("combo"))) continue;
            record.premiumPads[pad] = true;
            faults.Add("a premium pad is missing");
        }

        return faults;

        static bool WasTaken(string offer) => GemPurchaseListener.PurchaseCountFor($"{ShopOffer.PadsPrefix}.{offer}") > 0;
    }

    /// <summary>
    /// The last level, up to <paramref name="reached"/>, whose lanes the record holds: the witness for a lost count of levels
    /// granted. Lanes come with every early level, and none are taken back, so a count past them would skip a level owed.
    /// </summary>
    public static int LastGrantedLevel(JsonTravel record, int reached, uint mostLanes)
    {
        uint lanes = new JsonTravel().lanes;
        int level = 0;
        while (level < reached && (lanes = Math.Min(lanes + EconomyHelpers.GetLaneReward(level + 1), mostLanes)) <= record.lanes) level++;
        return level;
    }

    /// <summary>A car with nowhere to stand waits in a crate for the next free pad.</summary>
    public static List<string> MendPads(JsonTravel record, int openPads)
    {
        SortedSet<int> free = [.. Enumerable.Range(0, openPads)];
        var strayCars = record.travelers.FindAll(car => !free.Remove(car.ui.pad));
        var strayBoxes = record.boxes.FindAll(box => box.pad != JsonBox.Waiting && !free.Remove(box.pad));
        List<string> faults =
            [.. strayCars.Select(car => car.ui.pad).Concat(strayBoxes.Select(box => box.pad)).Select(pad => $"pad {pad} is not to be had")];

        foreach (var box in strayBoxes) box.pad = JsonBox.Waiting;
        foreach (var car in strayCars)
        {
            if (free.Count > 0)
            {
                free.Remove(car.ui.pad = free.Min);
                continue;
            }

            record.travelers.Remove(car);
            record.boxes.Add(new JsonBox { item = car.item });
        }

        return faults;
    }

    static bool IsTime(long ticks) => ticks == 0 || (ticks >= EarliestLap && ticks <= DateTime.MaxValue.Ticks);
}
