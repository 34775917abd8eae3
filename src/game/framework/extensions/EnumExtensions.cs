using System.Reflection;

namespace Util;

public static class EnumExtensions
{
    /// <summary>The value declared after this one; after the last comes the first.</summary>
    public static T Next<T>(this T value) where T : struct
    {
        if (!typeof(T).IsEnum) throw new ArgumentException($"Argumnent {typeof(T).FullName} is not an Enum");
        var values = Array.ConvertAll(typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static), member => (T)member.GetValue(null)!);
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }
}
