/*
 * Handles HTTP requests inside the process and keeps the scores in a JSON file. SendAsync checks
 * an upload, Keep stores it and returns the full list, and Standings ranks that list if the query
 * asks for it. Keep runs first, so the standings include the score just sent. Group builds a score
 * board and a driving board, once for everyone and once for the sender's friends.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Drovanite.Phone;

/// <summary>Answers score uploads in place of a leaderboard service. It lists each uploader's latest scores and nothing else.</summary>
public sealed class LocalLeaderboard : HttpMessageHandler
{
    public const string FileName = "leaderboard.json";

    const int TopCount = 50;

    /// <summary>
    /// Shared by requests, replies and the stored file, so renaming a record's property changes all
    /// three. Nulls are left out, but a rank of 0 is written.
    /// </summary>
    [ProcessWide]
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    readonly Lock _lock = new();
    readonly string _path = Device.PathOf(FileName);

    /// <summary>A client whose requests end here, whatever their address.</summary>
    public HttpClient CreateClient() => new(this, disposeHandler: false) { BaseAddress = new("https://localhost/leaderboards/") };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (request.Method != HttpMethod.Post || request.RequestUri?.Segments[^1] != "upload") return new(HttpStatusCode.NotFound);
        // The token must have exactly two parts around a dot: "ab.cd" gives the id "ab", while
        // "ab" or "a.b.c" is refused.
        if (request.Headers.Authorization?.Parameter?.Split('.') is not [var id, _]) return new(HttpStatusCode.Forbidden);
        var upload = Parse<Upload>(request.Content is { } body ? await body.ReadAsStringAsync(cancellation) : null);
        // A missing body, bad JSON or a missing score all arrive here as null and fail too.
        if (!UInt128.TryParse(upload?.Standard?.Score, out _)) return new(HttpStatusCode.BadRequest);

        // The friend list is not stored; Standings takes it from the upload itself.
        var person = upload.Social is { } social ? social with { Fbids = null } : null;
        var everyone = Keep(new Entry(id, upload.Standard.Score, upload.Driving, person));
        object reply = request.RequestUri.Query.Contains("sendCurrent=True") ? Standings(everyone, id, upload.Social) : new { };
        return new(HttpStatusCode.OK) { Content = JsonContent.Create(reply, options: Json) };
    }

    static object Standings(List<Entry> everyone, string id, Person? social) => new
    {
        global = Group(everyone, id),
        social = social is null ? null : Group(everyone.FindAll(entry => entry.Id == id || IsFriend(entry, social)), id),
    };

    static bool IsFriend(Entry entry, Person of) => entry.Social?.Fbid is { } fbid && of.Fbids?.Contains(fbid) == true;

    /// <summary>
    /// Scores are texts, so they are parsed to sort: as text, "9" would beat "10". For driving the
    /// shortest time leads, and entries without a drive are left out.
    /// </summary>
    static object Group(List<Entry> entries, string id) => new
    {
        standard = Board(
            entries.OrderByDescending(entry => UInt128.Parse(entry.Score)).Select(entry => new Row(entry.Id, entry.Social, entry.Score)),
            id),
        driving = Board(
            from entry in entries
            where entry.Driving is not null
            orderby entry.Driving!.Time
            select new Row(entry.Id, entry.Social, Time: entry.Driving!.Time, Car: entry.Driving.Car),
            id),
    };

    static object Board(IEnumerable<Row> bestFirst, string id)
    {
        // Ranks start at 0 and are given before the cut to TopCount, so a player in 73rd place
        // still gets a "me" row with rank 72.
        var rows = bestFirst.Select((row, rank) => row with { Rank = rank }).ToList();
        return new { me = rows.Find(row => row.Id == id), top = rows.Take(TopCount) };
    }

    static T? Parse<T>(string? text) where T : class
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Stores the entry in place of its player's last, and returns all there are.</summary>
    List<Entry> Keep(Entry latest)
    {
        // Reading, changing and writing are one step; otherwise two uploads at once could lose one
        // of the entries.
        lock (_lock)
        {
            var entries = DeviceFiles.ReadJson<List<Entry>>(_path, Json) ?? [];
            // Also drops null entries and unreadable scores, which Group could not parse. The
            // latest upload wins even if lower: 300 after 500 leaves 300.
            entries.RemoveAll(entry => !UInt128.TryParse(entry?.Score, out _) || entry.Id == latest.Id);
            entries.Add(latest);
            DeviceFiles.Write(_path, JsonSerializer.Serialize(entries, Json));
            return entries;
        }
    }

    sealed record Upload(Cash? Standard, Drive? Driving, Person? Social);

    sealed record Cash(string Score);

    sealed record Drive(float Time, int Car);

    sealed record Person(string? Fbid, string? Fbname, string? Fbavatar, string[]? Fbids);

    sealed record Entry(string Id, string Score, Drive? Driving, Person? Social);

    sealed record Row(string Id, Person? Social, string? Score = null, float? Time = null, int? Car = null, int Rank = 0);
}
