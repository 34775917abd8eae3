namespace Game.Screens.Rank.Data;

/// <summary>The reply of the service's first version. The fields' names are its wire format.</summary>
public sealed class JsonRankings
{
    public JsonRank? me;
    public JsonRank[]? top;
    public JsonRank[]? friends;
}

public sealed class JsonRank
{
    public JsonScore? player;
    public long rank;
}

public sealed class JsonScore
{
    public string? id;
    public string? score;
    public string? fbname;
    public string? fbavatar;
}

public sealed class ScoreUpload
{
    public string? score;
    public string[]? friends;
}
