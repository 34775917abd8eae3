namespace Game.Screens.Rank.DataV2;

/// <summary>The service's reply. Any part of it may be absent.</summary>
public sealed class ScoreDownloads
{
    public ScoreDownload? global;
    public ScoreDownload? social;
    public TournamentDownload? tournament;
}

public sealed class ScoreDownload
{
    public StandardDownload? standard;
    public DriveDownload? driving;
}

/// <summary>One leaderboard: the player's own entry, and the leaders in order.</summary>
public abstract class Standings<T> where T : class, IScore
{
    public T? me;
    public T?[]? top;
}

public sealed class StandardDownload : Standings<StandardScore>;

public sealed class DriveDownload : Standings<DriveScore>;

public sealed class TournamentDownload
{
    public TournamentInfo? info;
    public TournamentWinners? lastWinners;
}

public sealed class TournamentInfo
{
    public long startTime;
    public long endTime;
    public bool isActive;
}

public sealed class TournamentWinners
{
    public TournamentScore?[]? scores;
}
