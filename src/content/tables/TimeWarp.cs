namespace Drovanite.Content;

public sealed record TimeWarp(uint Hours, uint Gems)
{
    public static readonly TimeWarp Short = new(Hours: 4, Gems: 10);
    public static readonly TimeWarp Medium = new(Hours: 12, Gems: 25);
    public static readonly TimeWarp Long = new(Hours: 24, Gems: 45);
}
