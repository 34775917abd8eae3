using System.Globalization;

namespace Util;

/// <summary>Conversions of a remote value. Each gives the default for a value that is not present, and throws on a bad text.</summary>
public static class RemoteConfigExtensions
{
    public static bool HasValue(this RemoteValue value) => value.IsPresent;

    public static bool TypeEquals<T>(this Type type) => type == typeof(T);

    public static bool IsConversionError(Exception error) => error is FormatException or OverflowException or NotSupportedException;

    /// <summary>The value as a member of that type takes it. Integers must fit their type.</summary>
    public static object GetValue(this RemoteValue value, Type type) => type switch
    {
        _ when type.TypeEquals<string>() => value.StringValue(),
        _ when type.TypeEquals<long>() => value.LongValue(),
        _ when type.TypeEquals<int>() => value.Read(0, Integer<int>),
        _ when type.TypeEquals<uint>() => value.Read(0u, Integer<uint>),
        _ when type.TypeEquals<ulong>() => value.Read(0ul, Integer<ulong>),
        _ when type.TypeEquals<UInt128>() => value.Read(UInt128.Zero, Integer<UInt128>),
        _ when type.TypeEquals<double>() => value.DoubleValue(),
        _ when type.TypeEquals<float>() => value.FloatValue(),
        _ when type.TypeEquals<bool>() => value.BoolValue(),
        _ when type.TypeEquals<Color>() => value.ColorValue(Color.White),
        _ when type.TypeEquals<Color[]>() => value.ColorArrayValue([]),
        _ when type.TypeEquals<int[]>() => value.IntArrayValue([]),
        _ when type.TypeEquals<long[]>() => value.LongArrayValue([]),
        _ when type.TypeEquals<float[]>() => value.FloatArrayValue([]),
        _ when type.TypeEquals<double[]>() => value.DoubleArrayValue([]),
        _ when type.TypeEquals<string[]>() => value.StringArrayValue([]),
        _ => throw new NotSupportedException($"RemoteConfig got confused by {type.Name}"),
    };

    public static long LongValue(this RemoteValue value, long defaultValue = 0) => value.Read(defaultValue, Integer<long>);

    /// <summary>Keeps the low 32 bits of a larger number.</summary>
    public static int IntValue(this RemoteValue value, int defaultValue = 0) => (int)value.LongValue(defaultValue);

    public static double DoubleValue(this RemoteValue value, double defaultValue = 0) => value.Read(defaultValue, Real<double>);

    public static float FloatValue(this RemoteValue value, float defaultValue = 0) => value.Read(defaultValue, Real<float>);

    public static bool BoolValue(this RemoteValue value, bool defaultValue = false) => value.Read(defaultValue, bool.Parse);

    public static string StringValue(this RemoteValue value, string defaultValue = "") => value.HasValue() ? value.Text : defaultValue;

    public static byte[] ByteArrayValue(this RemoteValue value, byte[] defaultValue) => value.HasValue() ? value.Bytes : defaultValue;

    public static Color ColorValue(this RemoteValue value, Color defaultValue) => value.Read(defaultValue, VostrelColor.ToColor);

    public static Color[] ColorArrayValue(this RemoteValue value, Color[] defaultValue) =>
        value.ReadAll(defaultValue, VostrelColor.ToColor);

    public static int[] IntArrayValue(this RemoteValue value, int[] defaultValue) => value.ReadAll(defaultValue, Integer<int>);

    public static long[] LongArrayValue(this RemoteValue value, long[] defaultValue) => value.ReadAll(defaultValue, Integer<long>);

    public static float[] FloatArrayValue(this RemoteValue value, float[] defaultValue) => value.ReadAll(defaultValue, Real<float>);

    public static double[] DoubleArrayValue(this RemoteValue value, double[] defaultValue) => value.ReadAll(defaultValue, Real<double>);

    public static string[] StringArrayValue(this RemoteValue value, string[] defaultValue) => value.ReadAll(defaultValue, text => text);

    static T Read<T>(this RemoteValue value, T defaultValue, Func<string, T> parse) => value.HasValue() ? parse(value.Text) : defaultValue;

    static T[] ReadAll<T>(this RemoteValue value, T[] defaultValue, Func<string, T> parse)
    {
        if (!value.HasValue()) return defaultValue;
        if (LooseJson.Parse(value.Text) is not List<object?> items || items.Exists(item => item is null or ICollection))
            throw new FormatException("The value is not a JSON array of plain values.");
        return [.. items.Select(item => parse(item as string ?? LooseJson.Write(item)))];
    }

    static T Integer<T>(string text) where T : IBinaryInteger<T> => T.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>NaN and the infinities are refused: they would spread through every formula that they entered.</summary>
    static T Real<T>(string text) where T : IFloatingPoint<T>
    {
        var number = T.CreateTruncating(double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture));
        return T.IsFinite(number) ? number : throw new OverflowException($"{text} is not a finite {typeof(T).Name}.");
    }
}
