namespace Vostrel;

/// <summary>The game's shared random source. Every range leaves its upper end out.</summary>
public static class VostrelRandom
{
    static readonly RunLocal<Random> Source = new(Dice.Fork);

    public static Random Rand => Source.Value;

    public static int Range(int min, int max) => Rand.Next(min, max);

    public static long Range(long min, long max) => Rand.NextInt64(min, max);

    public static double Range(double min, double max) => (max - min) * Rand.NextDouble() + min;

    public static float Range(float min, float max) => (float)Range((double)min, max);
}

public static class Rando
{
    /// <summary>The first of a new GUID's 32 hexadecimal digits.</summary>
    public static string Guid(int length = 32) => System.Guid.NewGuid().ToString("N")[..length];
}
