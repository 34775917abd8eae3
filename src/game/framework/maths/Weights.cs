namespace Vostrel;

public interface IWeightHaver
{
    float GetWeight();
}

/// <summary>The base of a row that is drawn by weight.</summary>
public class WeightHaver(float weight = 1) : IWeightHaver
{
    [RemoteField("weight")] public float Weight = weight;

    public float GetWeight() => Weight;
}

public static class WeightExtensions
{
    /// <summary>Draws one item. The share by which <paramref name="total"/> exceeds the sum of the weights draws none.</summary>
    public static T? WeightedRandom<T>(this IEnumerable<T> items, float? total = null) where T : IWeightHaver
    {
        var rows = items as IReadOnlyCollection<T> ?? [.. items];
        float limit = total ?? rows.Aggregate(0f, (sum, row) => sum + row.GetWeight());

        // Narrowing to a float can round the draw up to the limit itself, which belongs to no row.
        float draw = VostrelRandom.Range(0f, limit).AtMost(float.BitDecrement(limit));
        float start = 0;
        foreach (var row in rows)
        {
            float end = start + row.GetWeight();
            if (start <= draw && draw < end) return row;
            start = end;
        }
        return default;
    }
}
