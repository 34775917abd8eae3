/*
 * Keeps the current player's object and tells listeners whenever SetPlayer is called, even with
 * null or the same object again.
 */
namespace Gameplay;

/// <summary>Where the rest of a scene finds the player's object.</summary>
public static class Player
{
    static readonly RunLocal<SceneObject?> Current = new();
    static readonly RunLocal<EventHandler<SceneObject?>?> Listeners = new();

    public static event EventHandler<SceneObject?> OnPlayerSet
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static SceneObject? Instance => Current.Value.OrNull();

    public static T? Get<T>() where T : class => Instance?.Get<T>();

    public static void SetPlayer(SceneObject? player)
    {
        Log.Info($"Changing player from {Instance} to {player}");
        Current.Value = player;
        Listeners.Value?.Invoke(null, player);
    }

    public static void ClearPlayer(SceneObject player)
    {
        // A late call for an object that has already been replaced does nothing, so it can't
        // remove its successor.
        if (Current.Value == player) SetPlayer(null);
    }
}
