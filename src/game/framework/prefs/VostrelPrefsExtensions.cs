namespace Vostrel;

public static class VostrelPrefsExtensions
{
    public static PrefHolder<T> Get<T>(this VostrelPrefs front, string key, T defaultValue = default!) =>
        new(front.Process(key), defaultValue);

    /// <summary>Gives the new value. Wraps round at the type's ends, and doesn't save.</summary>
    public static T Increment<T>(this PrefHolder<T> holder, T amount) where T : IBinaryInteger<T> =>
        holder.Set(holder.Get() + amount).Get();

    /// <inheritdoc cref="Increment"/>
    public static T Decrement<T>(this PrefHolder<T> holder, T amount) where T : IBinaryInteger<T> => holder.Increment(-amount);

    /// <summary>A front for today's month and day. "YYYY" is four plain letters, so the same keys come round each year.</summary>
    public static VostrelPrefs TodayOnly(this VostrelPrefs front) => new($"{front.config.key}_{Clock.Now:MMddYYYY}");
}
