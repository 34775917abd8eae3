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

    /// <summary>Keeps a stored number aside, so that it counts as missing, unless it lies in that range.</summary>
    public static PrefHolder<T> Within<T>(this PrefHolder<T> holder, T least, T most) where T : INumber<T>
    {
        bool isSound = holder.Get() >= least && holder.Get() <= most;
        if (!isSound) KeyValueStore.KeepDamaged(holder.Key, $"it is not from {least} to {most}.");
        return holder;
    }

    /// <summary>When something happened, in UTC. A time still to come, as after the clock is set back, becomes now for good.</summary>
    public static DateTime? GetPastTime(this VostrelPrefs front, string key)
    {
        if (front.GetDateTime(key) > Clock.UtcNow) front.SetDateTime(key, Clock.UtcNow);
        return front.GetDateTime(key);
    }

    /// <summary>A front for today's month and day. "YYYY" is four plain letters, so the same keys come round each year.</summary>
    public static VostrelPrefs TodayOnly(this VostrelPrefs front) => new($"{front.config.key}_{Clock.Now:MMddYYYY}");
}
