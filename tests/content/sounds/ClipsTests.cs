/*
 * Loads the game's clips and checks their samples: that none is missing from the list, that peaks
 * lie in range, and that ends are quiet, or join smoothly in the two loops.
 */
namespace Drovanite.Tests;

public class ClipsTests
{
    [Fact]
    public async Task Every_clip_is_prepared_audible_under_the_ceiling_and_free_of_clicks_at_its_ends()
    {
        var declared = typeof(Clips).GetFields().Select(field => (AudioClip)field.GetValue(null)!);
        Assert.Empty(declared.Except(Clips.All));
        foreach (var clip in Clips.All)
        {
            Vector2[] samples = [.. await clip.Load()];
            float peak = samples.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            // In amplitude the limits are about 0.032 and 0.71 of full scale.
            Assert.True(20 * MathF.Log10(peak) is > -30 and < -3, $"{clip} peaks at {peak}.");
            if (clip == Clips.GarageLoop || clip == Clips.RaceLoop) AssertSeamless(samples);
            else Assert.True(samples[0].Length() + samples[^1].Length() < 0.001f, $"{clip} starts or ends with a click.");
        }
    }

    /// <summary>The wave bends no more sharply at the joint than it does just before and after.</summary>
    static void AssertSeamless(Vector2[] loop)
    {
        Assert.True(loop.Length >= 30 * AudioClip.SampleRate);
        Vector2[] around = [.. loop[^500..], .. loop[..500]];
        float Bend(int i) => (around[i - 1] - 2 * around[i] + around[i + 1]).Length();
        // The joint lies between samples 499 and 500. Samples 491 to 504 are left out of the
        // reference, so a click there can't raise its own limit.
        Assert.InRange(Bend(500), 0, 2 * Enumerable.Range(1, 490).Concat(Enumerable.Range(505, 20)).Max(Bend));
    }
}
