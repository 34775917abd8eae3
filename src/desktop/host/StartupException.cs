namespace Drovanite.Desktop;

/// <summary>A reason why the game can't start, worded as one line for the person who started it.</summary>
public sealed class StartupException(string message) : Exception(message);
