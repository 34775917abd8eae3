/*
 * Writes a background as SVG text once, when the class is first used, and keeps it as a sprite.
 * Shapes are painted in the order they are written, so the skyline covers the sun. Each calls a
 * helper with 0, 1, 2 and so on, and joins the pieces into one path.
 */
namespace Drovanite.Content;

/// <summary>A low sun behind a skyline, over a neon floor.</summary>
public static class SunsetBackdrop
{
    /// <summary>
    /// The floor's height is written out as 880, which is 1920 less this, so the two must change
    /// together.
    /// </summary>
    const int Horizon = 1040;

    /// <summary>
    /// The sun is whole down to 780 and then shows through six slats: the first is 41 high from
    /// 786, the last 21 high from 1021, and the gaps between them widen from 6 to 22.
    /// </summary>
    public static readonly Sprite Picture = Backdrops.Screen("sunset", $"""
        {Backdrops.Sky("#120F38", "#8A2C86", "#8A2C86")}
        {Each(46, i => $"<circle cx='{Scatter(i, 1080)}' cy='{Scatter(i + 90, 760)}' r='{2 + i % 3}' fill='#fff' opacity='.4'/>")}
        {Backdrops.Glow(540, 940, 760, 520, Theme.Attention, 0.75f)}
        <linearGradient id="sun" x2="0" y2="1">
          <stop stop-color="{Theme.Gold.ToHex()}"/><stop offset=".7" stop-color="{Theme.Attention.ToHex()}"/>
        </linearGradient>
        <clipPath id="slats"><path d="M0 0H1080V780H0z{Each(6, i => $"M0 {786 + 44 * i + 3 * i}h1080v{41 - 4 * i}H0z")}"/></clipPath>
        <circle cx="540" cy="900" r="310" fill="url(#sun)" clip-path="url(#slats)"/>
        <path d="{Each(18, Tower)}" fill="#24154F"/>
        <linearGradient id="floor" x2="0" y2="1">
          <stop stop-color="#34186B"/><stop offset=".6" stop-color="{Theme.Ink.ToHex()}"/>
        </linearGradient>
        <rect y="{Horizon}" width="1080" height="880" fill="url(#floor)"/>
        <path d="{Each(25, LineAway)}{Each(9, LineAcross)}" fill="none" stroke="{Theme.Attention.ToHex()}" stroke-width="3" opacity=".4"/>
        <path d="M0 {Horizon}h1080" stroke="#FF8FC0" stroke-width="5"/>
        {Backdrops.Glow(540, 1600, 760, 330, Theme.Ink, 1)}
        """);

    static string Each(int count, Func<int, string> part) => string.Concat(Enumerable.Range(0, count).Select(part));

    static string LineAway(int i) => $"M{540 + (i - 12) * 50} {Horizon}L{540 + (i - 12) * 330} 1920";

    static string LineAcross(int i) => $"M0 {Horizon + 12 * i * i}h1080";

    /// <summary>Taller towards the edges, which leaves the sun clear.</summary>
    static string Tower(int i) => $"M{i * 60} {Horizon}v-{20 + Math.Abs(2 * i - 17) * 9 + Scatter(i, 90)}h{56 + i % 2 * 6}V{Horizon}z";

    /// <summary>Looks random and is the same every time.</summary>
    static int Scatter(int i, int range) => (i * i * 7919 + i * 104729) % 10007 % range;
}
