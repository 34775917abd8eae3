using Game.Screens.Rank.DataV2;

namespace Game.Screens.Rank;

public static class RankHelpers
{
    const int IdLetters = 8;

    static RankController Client => RankController.Instance;

    /// <summary>The player's social name, or else a title over the start of their id. Every device picks the same title.</summary>
    public static string GetBestName(IScore score)
    {
        if (score.Social?.fbname is { Length: > 0 } name) return name;
        string piece = score.Id[..Math.Min(score.Id.Length, IdLetters)].ToLower();
        if (piece != "") piece = char.ToUpper(piece[0]) + piece[1..];
        return $"{Pick(Client.honorifics, score.Id + Client.honorificHashSuffix)}\n{piece}";
    }

    public static Sprite GetPlaceholder(IScore score) => Pick(Client.placeholders, score.Id + Client.avatarHashSuffix);

    /// <summary>The rank as players count it, from 1.</summary>
    /// <remarks>Counted in 128 bits, since the rank comes from a reply and the last long would wrap to a negative place.</remarks>
    public static string PlaceOf(IScore score) => $"{(Int128)score.Rank + 1:N0}";

    /// <summary>The innermost error of a task that failed or was cancelled.</summary>
    internal static string ErrorOf(Task task)
    {
        Exception error = task.Exception ?? (Exception)new TaskCanceledException(task);
        while (error.InnerException is { } inner) error = inner;
        return $"{error.GetType().Name}: {error.Message}";
    }

    static T Pick<T>(IReadOnlyList<T> choices, string text) => choices[TextHash.Pick(text, choices.Count)];
}
