namespace Vostrel;

/// <summary>One opinion on whether its object should show. It asks for a check when what it watches changes, never per frame.</summary>
public abstract class ActiveGate : Component
{
    /// <summary>Null until the gate is registered.</summary>
    public ActiveManager? ActiveManager { get; set; }

    /// <summary>True to show, false to hide, null for no opinion.</summary>
    public abstract bool? Check();

    public virtual void Register(ActiveManager manager) => ActiveManager = manager;

    public virtual void DidRegister() { }

    public virtual void Unregister() { }

    public virtual void WillUnregister() { }

    public void RequestCheck() => ActiveManager?.Check();
}

/// <summary>A gate that is open while a state machine is in one of some states.</summary>
public abstract class MachineGate : ActiveGate
{
    public bool Invert { get; set; }

    /// <summary>Destroys the object the first time the gate answers hide.</summary>
    public bool AndDestroy { get; set; }

    /// <summary>Whether the machine is in one of the gate's states; null without a machine.</summary>
    protected abstract bool? IsInside { get; }

    public override bool? Check()
    {
        bool? open = IsInside ^ Invert;
        if (AndDestroy && open == false) SceneObject.Destroy();
        return open;
    }
}
