namespace Vostrel;

public static class Developers
{
    /// <summary>Whether this is the editor or a developer build.</summary>
    public static bool Enabled => Run.Current.IsEditor || Run.Current.Options.IsDeveloperBuild;
}
