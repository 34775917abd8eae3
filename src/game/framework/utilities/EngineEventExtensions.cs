/*
 * Each overload wraps the caller's action in a local listener, which takes itself off the signal
 * and then runs the action.
 */
namespace Vostrel;

/// <summary>Listeners that hear only the first raise of a signal.</summary>
public static class EngineEventExtensions
{
    public static void Once(this Signal signal, Action action)
    {
        signal.Add(Listener);

        void Listener()
        {
            // Removed before the action runs, so an action that raises the signal again, or
            // throws, isn't called a second time.
            signal.Remove(Listener);
            action();
        }
    }

    public static void Once<T>(this Signal<T> signal, Action<T> action)
    {
        signal.Add(Listener);

        void Listener(T argument)
        {
            signal.Remove(Listener);
            action(argument);
        }
    }

    public static void Once<T1, T2>(this Signal<T1, T2> signal, Action<T1, T2> action)
    {
        signal.Add(Listener);

        void Listener(T1 first, T2 second)
        {
            signal.Remove(Listener);
            action(first, second);
        }
    }
}
