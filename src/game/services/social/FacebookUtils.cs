/*
 * Wraps the callback-style queries of Device.Social in tasks. GetMe and GetFriends pass Ask a
 * query and a reader. Ask awaits the answer, and the reader picks values out of the nested
 * dictionaries through At and Need. An error in the reply, or a missing required value, faults the
 * returned task.
 */
namespace Game;

public readonly record struct FacebookUser(string? fbid, string? fbname = null, string? fbavatar = null);

/// <summary>What the leaderboards ask the social network: who the player is, and who their friends are.</summary>
public static class FacebookUtils
{
    /// <summary>
    /// Id and name are required, but a picture missing at any level only leaves the avatar null.
    /// </summary>
    public static Task<FacebookUser> GetMe() => Ask(
        "me?fields=name,picture.width(256)",
        me => new FacebookUser(Need<string>(me, "id"), Need<string>(me, "name"), At(At(At(me, "picture"), "data"), "url") as string));

    /// <summary>The first page of friends, with their ids only.</summary>
    public static Task<List<FacebookUser>> GetFriends() => Device.Social.IsLoggedIn
        ? Ask("me/friends", page => Need<List<object?>>(page, "data").ConvertAll(friend => new FacebookUser(Need<string>(friend, "id"))))
        : Task.FromResult<List<FacebookUser>>([]);

    static async Task<T> Ask<T>(string query, Func<object?, T> read)
    {
        var answer = new TaskCompletionSource<GraphResult>();
        Device.Social.Query(query, answer.SetResult);
        // The reader may resume off the main thread, so it must not touch scene objects.
        var result = await answer.Task.ConfigureAwait(false);
        return string.IsNullOrEmpty(result.Error) ? read(result.ResultDictionary) : throw new IOException(result.Error);
    }

    static object? At(object? table, string key) => (table as Dictionary<string, object?>)?.GetValueOrDefault(key);

    static T Need<T>(object? table, string key) where T : class =>
        At(table, key) as T ?? throw new InvalidDataException($"The social network's reply has no usable \"{key}\".");
}
