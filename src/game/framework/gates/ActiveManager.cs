namespace Vostrel;

public enum Operation { And, Or }

/// <summary>Shows or hides its object by the combined answers of the gates on it.</summary>
public sealed class ActiveManager : RegisterableBehaviour
{
    ExitTransition? _exit;

    public Operation Op { get; set; } = Operation.Or;
    public List<ActiveGate> Gates { get; } = [];
    public bool ActiveInEditor { get; set; }

    /// <summary>Seconds over which the object's canvas group fades before it is hidden, when there is no trigger.</summary>
    public float FadeExitDuration { get; set; }

    /// <summary>Fired on the object's animator before it is hidden.</summary>
    public string ExitTrigger { get; set; } = "";

    public bool Logging { get; set; }

    /// <summary>True while an object that was on its way out is switched off, only to be shown afresh.</summary>
    public bool IsReopening { get; private set; }

    bool MayWork => Run.Current.IsPlaying || ActiveInEditor;

    public override void Register()
    {
        if (Registered || !MayWork) return;
        Gates.AddRange(SceneObject.GetAll<ActiveGate>().Except(Gates).ToArray());
        EachGate(gate => gate.Register(this));
    }

    public override void DidRegister()
    {
        EachGate(gate => gate.DidRegister());
        Check();
    }

    public override void WillUnregister() => EachGate(gate => gate.WillUnregister());

    public override void Unregister()
    {
        EachGate(gate => gate.Unregister());
        Registered = false;
    }

    /// <summary>Works while the object is inactive: that is how a hidden object comes back.</summary>
    public void Check()
    {
        if (MayWork && !IsDestroyed && IsEnabled && Combine() is { } active) SetActiveInternal(active);
    }

    public void RemoveAll(bool andDestroy = false)
    {
        foreach (var gate in SceneObject.GetAll<ActiveGate>()) RemoveGate(gate);
        Gates.Clear();
        if (andDestroy) DestroyComponent();
    }

    public void RemoveGate(ActiveGate gate)
    {
        if (Gates.Remove(gate))
        {
            // The teardown will no longer reach it, and what it listens to may outlive the scene.
            gate.WillUnregister();
            gate.Unregister();
        }

        gate.DestroyComponent();
    }

    /// <summary>Asks every gate even when the result is already decided, since a gate's check may have effects.</summary>
    bool? Combine()
    {
        bool? result = null;
        for (int i = 0; i < Gates.Count; i++)
        {
            if (Gates[i] is not { IsDestroyed: false, IsEnabled: true } gate || gate.Check() is not { } answer) continue;
            result = Op == Operation.And ? (result ?? true) && answer : (result ?? false) || answer;
        }

        return result;
    }

    void SetActiveInternal(bool active)
    {
        if (_exit is not null)
        {
            if (active) Reopen();
        }
        else if (active != SceneObject.IsActive)
        {
            // An object that has not appeared yet has nothing to animate.
            if (!active && IsRunning) _exit = ExitTransition.Start(SceneObject, ExitTrigger, FadeExitDuration, () => Switch(false));
            if (_exit is null) Switch(active);
        }
    }

    /// <summary>The newest answer wins. The exit is cut short, so that the object enters again as it would from hidden.</summary>
    void Reopen()
    {
        IsReopening = true;
        Switch(false);
        IsReopening = false;
        Check();
    }

    void Switch(bool active)
    {
        _exit?.End();
        _exit = null;
        if (Logging) Log.Info($"[{SceneObject.Name}]ActiveManager - SetActiveInternal set active {active}");
        SceneObject.SetActive(active);
    }

    void EachGate(Action<ActiveGate> action)
    {
        foreach (var gate in Gates.ToArray()) action(gate);
    }
}
