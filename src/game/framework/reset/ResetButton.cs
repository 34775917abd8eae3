using Storage;

namespace Vostrel;

/// <summary>Makes its object's button wipe everything the player has and start the scene again.</summary>
public sealed class ResetButton : Component
{
    static readonly RunLocal<EventHandler?> Listeners = new();

    [Bind] Button _button = null!;

    /// <summary>Raised once the stores are empty and before the scene reloads, for whoever keeps stored state in memory.</summary>
    public static event EventHandler OnGlobalReset
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void ResetData()
    {
        foreach (var root in SceneDirector.Active.Roots.ToArray()) root.SetActive(false);
        KeyValueStore.DeleteAll();
        KeyValueStore.Save();

        // Everything is hidden by now, so no failure may keep the scene from coming back.
        Log.Guard(Prefs.ClearAll);
        foreach (var listener in Delegate.EnumerateInvocationList(Listeners.Value)) Log.Guard(() => listener(null, EventArgs.Empty));
        Scenes.Reload();
    }

    protected override void OnWake()
    {
        this.Bind();
        _button.OnClick.Add(ResetData);
    }
}
