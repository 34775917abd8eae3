/*
 * Defines the leaderboard entries that come in the service's reply, and how each kind writes its
 * score for a row. The serializer fills the public fields, while the screen reads them through
 * IScore, whose properties only derive from those fields.
 */
using System.Globalization;

namespace Game.Screens.Rank.DataV2;

public interface IScore
{
    string Id { get; }

    /// <summary>0 for the first place.</summary>
    long Rank { get; }

    SocialData? Social { get; }
    string ScoreString { get; }
}

public sealed class SocialData
{
    public string? fbid;
    public string? fbname;
    public string? fbavatar;
}

/// <summary>What every kind of entry has. Its fields travel; its properties don't.</summary>
public abstract class RankedScore : IScore
{
    public string? id;
    public long rank;
    public SocialData? social;

    /// <summary>
    /// An absent id reads as empty, so callers of the interface needn't check for null.
    /// </summary>
    public string Id => id ?? "";
    public long Rank => rank;
    public SocialData? Social => social;
    public abstract string ScoreString { get; }
}

public sealed class StandardScore : RankedScore
{
    public string? score;

    public override string ScoreString
    {
        get
        {
            if (string.IsNullOrEmpty(score)) return "0";
            // The score travels as text because lifetime cash may exceed a long. Text that isn't a
            // whole number in range is logged and shown as question marks, so one bad entry
            // doesn't break the row.
            if (UInt128.TryParse(score, CultureInfo.InvariantCulture, out var cash)) return cash.CashFormat();
            Log.Error($"Can't parse score: {score}");
            return "???";
        }
    }
}

public sealed class DriveScore : RankedScore
{
    /// <summary>Seconds.</summary>
    public float time;

    /// <summary>An index into the catalogue, or negative for none.</summary>
    public int car;

    /// <summary>Minutes, seconds and hundredths.</summary>
    public override string ScoreString
    {
        get
        {
            // Negative times count as 0. For 83.456 seconds this gives 83456, which is shown as
            // 01:23:45: the last digit of the milliseconds is cut off, not rounded.
            long milliseconds = (long)Math.Round(Math.Max(0, time * 1000.0), MidpointRounding.AwayFromZero);
            return $"{milliseconds / 60_000 % 60:D2}:{milliseconds / 1000 % 60:D2}:{milliseconds % 1000 / 10:D2}";
        }
    }
}

public sealed class TournamentScore : RankedScore
{
    public int car;
    public long score;

    public override string ScoreString => $"{score}";
}
