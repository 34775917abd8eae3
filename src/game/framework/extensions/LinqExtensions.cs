/*
 * Supplies sequence helpers that drop nulls. Apart from ToSet, they are lazy, so selectors and
 * predicates run during enumeration, again on each pass.
 */
namespace Util;

public static class LinqExtensions
{
    /// <summary>
    /// A null sequence gives an empty set, and duplicates collapse.
    /// </summary>
    public static HashSet<T> ToSet<T>(this IEnumerable<T>? sequence) => [.. sequence ?? []];

    public static IEnumerable<T> WhereNotNull<T>(this IEnumerable<T?> sequence) where T : class => sequence.OfType<T>();

    public static IEnumerable<T> WhereNotNull<T>(this IEnumerable<T?> sequence, Func<T, bool> predicate) where T : class =>
        sequence.WhereNotNull().Where(predicate);

    public static IEnumerable<TResult> SelectNotNull<T, TResult>(this IEnumerable<T> sequence, Func<T, TResult?> selector)
        where TResult : class => sequence.Select(selector).WhereNotNull();
}
