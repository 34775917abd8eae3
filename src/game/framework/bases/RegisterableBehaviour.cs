namespace Vostrel;

/// <summary>A component that takes part in its scene's registration pass, which reaches it even while its object is inactive.</summary>
public abstract class RegisterableBehaviour : Component
{
    public bool Registered { get; set; }
    public bool Unregistered { get; set; }

    /// <summary>Normally comes before the component wakes.</summary>
    public virtual void Register() { }

    /// <summary>Comes once everything in the pass has registered.</summary>
    public virtual void DidRegister() { }

    public virtual void Unregister() { }

    /// <summary>Comes at teardown, before anything has unregistered.</summary>
    public virtual void WillUnregister() { }
}
