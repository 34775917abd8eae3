namespace Vostrel;

/// <summary>A range that holds both of its ends.</summary>
public class Range<T>(T minimum, T maximum) where T : IComparable<T>
{
    public Range() : this(default!, default!) { }

    public virtual T Minimum { get; set; } = minimum;
    public virtual T Maximum { get; set; } = maximum;

    public bool IsValid() => Minimum.CompareTo(Maximum) <= 0;

    public bool ContainsValue(T value) => Minimum.CompareTo(value) <= 0 && value.CompareTo(Maximum) <= 0;

    public bool IsInsideRange(Range<T> range) => range.ContainsRange(this);

    public bool ContainsRange(Range<T> range) =>
        IsValid() && range.IsValid() && ContainsValue(range.Minimum) && ContainsValue(range.Maximum);

    public override string ToString() => $"[{Minimum} - {Maximum}]";
}

public sealed class IntRange(int minimum, int maximum) : Range<int>(minimum, maximum)
{
    public int Delta => Maximum - Minimum;
}

public sealed class FloatRange(float minimum, float maximum) : Range<float>(minimum, maximum)
{
    public float Delta => Maximum - Minimum;
}
