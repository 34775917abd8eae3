namespace Vostrel;

/// <summary>
/// Runs the registration pass when it wakes, and the teardown when it is destroyed.
/// Every scene has a root one; a template that carries gates brings one of its own.
/// </summary>
[ExecutionOrder(-20)]
public sealed class ActiveEventSystem : Component
{
    RegisterableBehaviour[] _registers = [];

    /// <summary>Whether the pass covers everything loaded, or only this object and what is below it.</summary>
    public bool IsRoot { get; set; }

    public void Check()
    {
        foreach (var manager in _registers.OfType<ActiveManager>()) manager.Check();
    }

    protected override void OnWake()
    {
        Log.Info($"Registering the components of {(IsRoot ? SceneObject.Scene?.Name : SceneObject.Name)}");
        _registers = IsRoot
            ? SceneDirector.FindAll<RegisterableBehaviour>(includeInactive: true)
            : SceneObject.GetAllInChildren<RegisterableBehaviour>(includeInactive: true);
        if (!Run.Current.IsPlaying) return;

        List<RegisterableBehaviour> completed = [];
        foreach (var component in _registers.Where(component => !component.Registered))
        {
            Log.Guard(() =>
            {
                component.Register();
                completed.Add(component);
            });
            component.Registered = true;
        }

        foreach (var component in completed) Log.Guard(component.DidRegister);
    }

    protected override void OnDestroyed()
    {
        if (!Run.Current.IsPlaying) return;

        // Passes overlap while one scene loads behind another, so some of these may have been torn down already.
        var leaving = Array.FindAll(_registers, item => item is { Registered: true, Unregistered: false } && !item.IsPermanent());
        foreach (var component in leaving) Log.Guard(component.WillUnregister);
        foreach (var component in leaving) Log.Guard(component.Unregister);
        foreach (var component in _registers) component.Unregistered = true;
    }
}
