using System.Reflection;
using System.Text;

namespace Drovanite.Tests;

public class DamagedRemoteTests
{
    static readonly string[] Nonsense =
    [
        "0", "0", "0", "-1", "-1", "-2147483648", "1e-30", "2147483647", "2147483647", "9223372036854775807", "1e30", "-1e30", "1e999",
        "\"NaN\"", "\"Infinity\"", "\"\"", "\"oops\"", "\"1,5\"", "true", "null", "{}", "[]", "[0]", "[9,3]", "[null,[]]", "\"[1,\"",
        .. new[] { "0", "-1", "2147483647", "1e30" }.Select(item => $"[{string.Join(',', Enumerable.Repeat(item, 8))}]"),
    ];

    [Fact]
    public void A_damaged_document_leaves_the_game_playable_and_its_progress_as_it_was()
    {
        string[] keys = EveryKey();
        Assert.Superset(new HashSet<string> { "car_07_price_gem", "2_warp_hours", "pickup_seconds_worth_cash" }, keys.ToHashSet());

        Trials.Run(Endurance.Size(8, 1000), (random, tell) =>
        {
            var game = random.Pick(SavedGame.Played);
            double share = random.Pick([0.02, 0.1, 0.5, 1]);
            var members = keys.Where(_ => random.NextDouble() < share).Select(key => $"\"{key}\":{random.Pick(Nonsense)}");
            byte[] document = Encoding.UTF8.GetBytes($"{{{string.Join(',', members)}}}");
            if (random.Next(10) == 0) document = Damage.Mangle(document, random);
            tell($"{game.Name}: {Encoding.UTF8.GetString(document)}");

            // The economy takes its values at the start after the one that fetched them.
            using var player = game.With(LocalRemoteConfig.FileName, document).Resume();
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

    /// <summary>To overwrite a balance is what that key is for.</summary>
    static bool IsForced(string key) => CurrencyManager.Instance.Types.Exists(money => money.Key == key && money.ForceAmount > 0);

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

        var declared = typeof(GameInit).Assembly.GetTypes().SelectMany(type => type.GetMembers(BindUtils.GetFlags()))
            .Select(member => member.GetCustomAttribute<RemoteField>()?.Key).WhereNotNull();
        return [.. listener.Asked.Union(declared).Order(StringComparer.Ordinal)];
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
