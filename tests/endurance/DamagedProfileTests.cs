using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Drovanite.Tests;

public class DamagedProfileTests
{
    /// <summary>993 lost the experience of a level not yet granted, and with it that level's pad and lane.</summary>
    [Fact]
    public void A_damaged_profile_plays_on_keeps_what_was_sound_and_a_copy_of_what_was_not() =>
        Trials.Run(Endurance.Size(12, 1000), pinned: [993], trial: (random, tell) =>
        {
            var sound = random.Pick(SavedGame.Played);
            var damage = new Damage(sound, random);
            tell($"{sound.Name}: {string.Join("; ", damage.Story)}");

            using var player = damage.Game.Resume();
            // Only the experience tells of a level reached and not yet granted, so what that level gives goes with it.
            var owned = damage.Keys.Contains(Holdings.ExperienceKey) ? sound.Granted : sound.Owned;
            owned.AssertKept((key, what) => damage.Keys.Contains(key) && MayTake(damage, what));
            new Checkup(player).PlayEverything();
            Runner.Scoring.ScoreController.Instance.CommitSession();
            player.Quit();

            var files = SavedGame.FilesOf(player);
            Assert.All(damage.BrokenFiles, broken => Assert.Contains(files.Values, file => file.SequenceEqual(broken)));
            var stored = JsonNode.Parse(files[KeyValueStore.FileName])!.AsObject().SelectMany(section => section.Value!.AsObject());
            foreach (var (key, broken) in damage.BrokenEntries)
                Assert.True(stored.Any(entry => entry.Key.StartsWith(key) && $"{entry.Value}" == broken), $"No copy of {key} was kept.");
        });

    /// <summary>Whether harm to a holding's own key can reach it. Pads and lanes follow from the levels and the offers taken.</summary>
    static bool MayTake(Damage damage, string what) => what switch
    {
        "pads" or "lanes" or "premium pads" => damage.Keys.Count > 1,
        "cars" => damage.Path is null || Regex.IsMatch(damage.Path, @"(travelers|boxes|\]|item)$"),
        "Cash" or "Gems" or "Wrenches" => damage.Path?.Contains("Total") != false,
        _ => true,
    };
}
