namespace Drovanite.Content;

/// <summary>The player levels at which the garage's features open. The night drive's is in its own settings.</summary>
public static class Unlocks
{
    public const int Quests = 3;
    public const int Wheel = 4;
    public const int Warp = 5;
    public const int Ranks = 6;
}
