namespace Game.Screens.Rank.DataV2;

/// <summary>The body of an upload. The fields' names and order are the wire format, and a null one is left out.</summary>
public sealed class ScoreUpload
{
    public StandardUpload? standard;
    public DriveUpload? driving;
    public SocialUpload? social;
    public TournamentUpload? tournament;
    public MetaUpload? meta;
}

public sealed class StandardUpload
{
    /// <summary>Lifetime cash, in decimal digits.</summary>
    public string? score;
}

public sealed class DriveUpload
{
    /// <summary>Seconds.</summary>
    public float time;

    public int car;
}

public sealed class SocialUpload
{
    public string? fbid;
    public string? fbname;
    public string? fbavatar;
    public string[] fbids = [];
}

public sealed class TournamentUpload
{
    public TournamentScore? score;
}

public sealed class MetaUpload
{
    public bool debug;
    public string key = "";
    public string os = "";
}
