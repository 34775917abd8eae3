namespace Drovanite.Tests;

/// <summary>The long tests run in a short form, unless DROVANITE_ENDURANCE is "full".</summary>
static class Endurance
{
    public static T Size<T>(T brief, T full) => Environment.GetEnvironmentVariable("DROVANITE_ENDURANCE") == "full" ? full : brief;
}
