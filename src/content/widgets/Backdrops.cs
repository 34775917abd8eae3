using System.Text;

namespace Drovanite.Content;

/// <summary>Full-screen pictures that never change, so each is drawn once.</summary>
public static class Backdrops
{
    public static readonly Sprite Celebration = Screen("celebration", $"""
        {Sky("#2A1A5E", "#1D1750", "#141737")}
        <path d="{Rays(540, 860, 12)}" fill="{Theme.Highlight.ToHex()}" opacity=".08"/>
        {Glow(540, 860, 640, 580, Theme.Gems, 0.62f)}
        """);

    /// <summary>A picture as large as the screen, in screen units with y running down.</summary>
    public static Sprite Screen(string name, string body) =>
        new SvgSprite(name, $"""<svg xmlns="http://www.w3.org/2000/svg" width="1080" height="1920" viewBox="0 0 1080 1920">{body}</svg>""");

    public static string Sky(string top, string middle, string bottom) => $"""
        <linearGradient id="sky" x2="0" y2="1">
          <stop stop-color="{top}"/><stop offset=".5" stop-color="{middle}"/><stop offset="1" stop-color="{bottom}"/>
        </linearGradient>
        <rect width="1080" height="1920" fill="url(#sky)"/>
        """;

    public static string Glow(int x, int y, int radiusX, int radiusY, Color color, float strength) => $"""
        <radialGradient id="glow{x}x{y}">
          <stop stop-color="{color.ToHex()}" stop-opacity="{strength}"/><stop offset="1" stop-color="{color.ToHex()}" stop-opacity="0"/>
        </radialGradient>
        <ellipse cx="{x}" cy="{y}" rx="{radiusX}" ry="{radiusY}" fill="url(#glow{x}x{y})"/>
        """;

    /// <summary>The path data of wedges that fan out from a point to beyond the screen.</summary>
    public static string Rays(int x, int y, int count)
    {
        var path = new StringBuilder();
        for (int i = 0; i < count; i++) path.Append($"M{x} {y}L{Tip(i)}L{Tip(i + 0.47f)}z");
        return path.ToString();

        string Tip(float step) =>
            $"{x + 1600 * MathF.Cos(step * MathF.Tau / count):F0} {y + 1600 * MathF.Sin(step * MathF.Tau / count):F0}";
    }
}
