namespace Game.Logic.Leveling;

/// <summary>One player level and the lifetime experience that it spans.</summary>
public sealed class Level(int index, long xpStart, long xpSize)
{
    public readonly int index = index;
    public readonly long xpStart = xpStart;

    /// <summary>The level ends below this.</summary>
    public readonly long xpStop = long.CreateSaturating((Int128)xpStart + xpSize);

    public readonly long xpSize = xpSize;

    /// <summary>As the player sees it, from 1.</summary>
    public int Number => index + 1;
}

/// <summary>An economy's table of player levels, worked out from its scaling before the first scene.</summary>
public sealed class LevelSettings : Asset
{
    const int LevelCount = 100;

    public readonly List<Level> levels = [];

    public static LevelSettings Active => TravelerSettings.Active.levels;

    public static void InitStatic()
    {
        foreach (var table in Assets.FindAll<LevelSettings>()) table.Init();
    }

    /// <summary>Starts and sizes are truncated separately, so a level can start one above the stop of the one before.</summary>
    public void Init()
    {
        levels.Clear();
        double size = EconomyHelpers.Scaling.baseLevel, sum = 0;
        for (int i = 0; i < LevelCount; i++)
        {
            levels.Add(new Level(i, long.CreateSaturating(sum), long.CreateSaturating(size)));
            sum += size;
            size *= EconomyHelpers.Scaling.scaleLevel;
        }
    }
}
