using System.Globalization;

namespace Storage;

/// <summary>JSON knows only longs and doubles. This gives a value from a file its own type back, where that loses nothing.</summary>
static class ReloadedValue
{
    /// <summary>Null when the value has no exact form in that type.</summary>
    public static object? As(Type type, object? value)
    {
        if (type == typeof(DateTime)) return value is long packed && PackedDate.TryUnpack(packed, out var date) ? date : null;
        if (value is not (long or double or "NaN" or "Infinity" or "-Infinity")) return null;

        double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        if (value is long whole && (Int128)number != whole) return null;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when (int)number == number => (int)number,
            TypeCode.Int64 when (long)number == number && number < long.MaxValue => (long)number,
            TypeCode.Single when IsFloat(number) => (float)number,
            TypeCode.Double => (object)number,
            _ => null,
        };
    }

    /// <summary>A float is written in its shortest digits, so 0.1f comes back as the double 0.1.</summary>
    static bool IsFloat(double number)
    {
        float narrow = (float)number;
        return number.Equals(narrow) || double.Parse(narrow.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) == number;
    }
}
