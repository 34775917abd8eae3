/*
 * Gives the signal that carries one integer a non-generic type of its own.
 */
namespace VostrelEvents;

public sealed class IntegerEvent : Signal<int>;
