using Runner.Levels;
using Scripts.Spawn.Extras;
using Traffic;

namespace Play;

/// <summary>A level of the night drive: what its platforms are furnished with.</summary>
public sealed class RiderLevel : RunnerLevel
{
    public LevelTraffic Traffic = new();
    public LevelExtraSpawns Extras = new();

    public override void Bind() => Extras.Bind();

    public sealed class LevelTraffic
    {
        /// <summary>Drawn as often as each of the common cars.</summary>
        public Template<TrafficCar>[] SpecialTraffic = [];

        public SpawnChance[] Chance = [new(0, 1), new(1, 1)];

        public int GrabSpawnCount() => Chance.WeightedRandom()?.Count ?? 0;
    }

    /// <summary>How likely a platform is to get so many cars.</summary>
    public sealed class SpawnChance(int count = 0, float weight = 1) : WeightHaver(weight)
    {
        public int Count = count;
    }
}
