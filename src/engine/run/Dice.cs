namespace Drovanite.Engine;

/// <summary>The run's random source, seeded by the host. Main thread only.</summary>
public static class Dice
{
    static readonly RunLocal<Random> Source = new(() => new Random(Run.Current.Options.Seed));

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value() => Source.Value.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Uniform from <paramref name="min"/> to just below <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Value.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A separate source, seeded from this one.</summary>
    public static Random Fork() => new(Source.Value.Next());
}
