using System.Reflection;
using System.Text;

namespace Drovanite.Tests;

/// <summary>
/// Documents of remote values, most of them senseless. What the game refuses is damage, and must leave it as if it had
/// never been sent. What it takes applies as sent, however odd: that may change how the game plays, but it must neither
/// break the game nor cost the player anything.
/// </summary>
public class DamagedRemoteTests
{
    static readonly string[] Nonsense =
    [
        "0", "0", "0", "-1", "-1", "-2147483648", "1e-30", "2147483647", "2147483647", "9223372036854775807", "1e30", "-1e30", "1e999",
        "\"NaN\"", "\"Infinity\"", "\"\"", "\"oops\"", "\"1,5\"", "true", "null", "{}", "[]", "[0]", "[9,3]", "[null,[]]", "\"[1,\"",
        .. new[] { "0", "-1", "2147483647", "1e30" }.Select(item => $"[{string.Join(',', Enumerable.Repeat(item, 8))}]"),
    ];

    static readonly Lazy<string[]> Keys = new(EveryKey);

    [Fact]
    public void A_damaged_document_leaves_the_game_playable_and_its_progress_as_it_was()
    {
        Assert.Superset(new HashSet<string> { "car_07_price_gem", "2_warp_hours", "pickup_seconds_worth_cash" }, Keys.Value.ToHashSet());

        Trials.Run(Endurance.Size(8, 1000), (random, tell) =>
        {
            var (game, damage, _) = Draw(random);
            if (random.Next(10) == 0) damage = Damage.Mangle(damage, random);
            tell($"{game.Name}: {Encoding.UTF8.GetString(damage)}");

            // The economy takes its values at the start after the one that fetched them.
            using var player = game.With(LocalRemoteConfig.FileName, damage).Resume();
            var before = Holdings.Now();
            int level = player.Level;
            player.Wait(1);
            player.Restart(away: TimeSpan.FromMinutes(1));
            Assert.Equal(level, player.Level);
            before.AssertKept((key, _) => IsForced(key));

            new Checkup(player).PlayEverything();
            before.AssertKept((key, what) => IsForced(key) || what is "Cash" or "cars");
            Assert.InRange(player.Level, level, Math.Max(level, 8) + 2);
            Assert.InRange(TravelController.Json.boxes.Count, 0, 30);
            if (!IsForced(MoneyAssets.Gems.Key)) Assert.InRange((double)player.Gems, 0, before.Of("Gems") + 100);
            if (!IsForced(MoneyAssets.Cash.Key)) Assert.InRange((double)player.Cash, 0, 1000 * (before.Of("Cash") + 1e6));
        });
    }

    [Fact]
    public void Odd_values_that_the_game_takes_neither_break_it_nor_cost_the_player_anything()
    {
        Trials.Run(Endurance.Size(8, 1000), (random, tell) =>
        {
            var (game, _, taken) = Draw(random);
            tell($"{game.Name}: {Encoding.UTF8.GetString(taken)}");

            using var player = game.With(LocalRemoteConfig.FileName, taken).Resume();
            var before = Holdings.Now();
            player.Wait(1);
            player.Restart(away: TimeSpan.FromMinutes(1));
            before.AssertKept((key, _) => IsForced(key));

            var checkup = new Checkup(player);
            try
            {
                checkup.PlayEverything();
            }
            catch (Exception error) when (IsStuck(error))
            {
                // A lap of a day, or a garage without cash, leaves the checkup nothing to do in its time.
            }

            before.AssertKept((key, what) => IsForced(key) || what is "Cash" or "cars");
            player.Quit();
            checkup.AssertNoExceptions();
        });
    }

    /// <summary>A game, and a document of senseless values split in two: what the game refuses, and what it takes.</summary>
    static (SavedGame Game, byte[] Refused, byte[] Taken) Draw(Random random)
    {
        var game = random.Pick(SavedGame.Played);
        double share = random.Pick([0.02, 0.1, 0.5, 1]);
        var members = Keys.Value.Where(_ => random.NextDouble() < share).Select(key => (Key: key, Json: random.Pick(Nonsense))).ToList();
        var taken = members.Where(member => IsTaken(member.Key, member.Json)).ToList();
        return (game, Document(members.Except(taken)), Document(taken));

        static byte[] Document(IEnumerable<(string Key, string Json)> members) =>
            Encoding.UTF8.GetBytes($"{{{string.Join(',', members.Select(member => $"\"{member.Key}\":{member.Json}"))}}}");
    }

    /// <summary>To overwrite a balance is what that key is for.</summary>
    static bool IsForced(string key) => CurrencyManager.Instance.Types.Exists(money => money.Key == key && money.ForceAmount >= 0);

    /// <summary>What a checkup throws when the game gives it nothing to do, as opposed to what the game does wrong.</summary>
    static bool IsStuck(Exception error) => error is TimeoutException
        || error.Message.StartsWith("No end to", StringComparison.Ordinal) || error.Message.StartsWith("Waited", StringComparison.Ordinal);

    /// <summary>Whether a member that asks for that key would take the value, going by its type and its guards.</summary>
    static bool IsTaken(string key, string json)
    {
        if (json == "null") return false;
        string text = json.StartsWith('"') ? json[1..^1] : json;
        var members = Declared().Where(member => member.Marker.Key == key).ToArray();
        if (members.Length == 0) members = [.. Declared().Where(member => IsProcessed(key, member.Marker.Key))];
        return members.Any(member => Takes(member.Marker, member.Type, text));

        static bool IsProcessed(string key, string declared) =>
            key.EndsWith('_' + declared, StringComparison.Ordinal) || key.StartsWith(declared + '_', StringComparison.Ordinal)
            || key.Contains('_' + declared + '_', StringComparison.Ordinal);
    }

    static bool Takes(RemoteField marker, Type type, string text)
    {
        try
        {
            return marker.FaultOf(RemoteValue.Fetched(text).GetValue(type)) is null;
        }
        catch (Exception error) when (RemoteConfigExtensions.IsConversionError(error))
        {
            return false;
        }
    }

    static IEnumerable<(RemoteField Marker, Type Type)> Declared() =>
        typeof(GameInit).Assembly.GetTypes().SelectMany(type => type.GetMembers(BindUtils.GetFlags()))
            .Select(member => (Marker: member.GetCustomAttribute<RemoteField>(), Type: member switch
            {
                FieldInfo field => field.FieldType,
                PropertyInfo property => property.PropertyType,
                _ => typeof(void),
            }))
            .Where(member => member.Marker is not null)!;

    /// <summary>Those that a whole game asks for, as it spells them, and those that are declared but never asked for.</summary>
    static string[] EveryKey()
    {
        var listener = new Listener();
        using (var player = SavedGame.Played[^1].Resume(() => Device.RemoteConfig = listener))
        {
            new Checkup(player).PlayEverything();
            player.StartDriving();
            new RaceBot(player).Drive();
        }

        return [.. listener.Asked.Union(Declared().Select(member => member.Marker.Key)).Order(StringComparer.Ordinal)];
    }

    sealed class Listener : IRemoteConfig
    {
        public HashSet<string> Asked { get; } = [];
        public bool IsDeveloperMode { get; set; }

        public RemoteValue GetValue(string key)
        {
            Asked.Add(key);
            return default;
        }

        public Task FetchAsync(TimeSpan cacheLifetime) => Task.CompletedTask;

        public void ActivateFetched()
        {
        }
    }
}
