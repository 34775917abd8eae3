namespace Vostrel;

/// <summary>Clamping from one side. A tie gives the value, not the constraint.</summary>
public static class MathExtensions
{
    public static T AtLeast<T>(this T value, T constraint) where T : IComparable<T> => value.CompareTo(constraint) < 0 ? constraint : value;

    public static T AtMost<T>(this T value, T constraint) where T : IComparable<T> => value.CompareTo(constraint) <= 0 ? value : constraint;

    public static T AtLeastEnum<T>(this T value, T constraint) where T : struct, Enum =>
        Comparer<T>.Default.Compare(value, constraint) < 0 ? constraint : value;
}
