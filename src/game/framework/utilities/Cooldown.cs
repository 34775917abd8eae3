namespace Util;

/// <summary>A rest between two uses of something, which holds across restarts. It is half an hour unless one is given.</summary>
public sealed class Cooldown(string key, TimeSpan? cooldown = null)
{
    public readonly string key = key;
    public readonly TimeSpan cooldown = cooldown ?? TimeSpan.FromMinutes(30);

    public void Use() => VostrelPrefs.Default.SetDateTime(key, Clock.UtcNow).Save();

    public bool IsReady(out TimeSpan remaining)
    {
        remaining = TimeSpan.Zero;
        if (VostrelPrefs.Default.GetDateTime(key) is not { } lastUse) return true;
        var elapsed = Clock.UtcNow - lastUse;
        if (elapsed > cooldown) return true;
        remaining = cooldown - elapsed;
        return false;
    }
}
