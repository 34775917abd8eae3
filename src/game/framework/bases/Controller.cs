namespace Vostrel;

/// <summary>A scene's one component of its type: the last to wake or register.</summary>
public abstract class Controller<T> : RegisterableBehaviour where T : Controller<T>
{
    /// <summary>Null outside the controller's scene: code that can run there tests it with <c>Exists()</c>.</summary>
    public static T Instance => InstanceSlot<T>.Live!;

    public override void Register() => InstanceSlot<T>.Take(this);

    public override void Unregister() => InstanceSlot<T>.Release(this);

    protected virtual void OnAwake() { }

    protected sealed override void OnWake()
    {
        InstanceSlot<T>.Take(this);
        OnAwake();
    }
}

/// <summary>A component that is its type's instance for as long as it is enabled.</summary>
public abstract class EnabledController<T> : Component where T : EnabledController<T>
{
    public static T? Instance => InstanceSlot<T>.Live;

    protected override void OnEnabled() => InstanceSlot<T>.Take(this);

    protected override void OnDisabled() => InstanceSlot<T>.Release(this);
}

/// <summary>A plain object that is created on first use and kept for the run.</summary>
public abstract class FakeController<T> where T : FakeController<T>, new()
{
    static readonly RunLocal<T?> Slot = new();

    public static T Instance => Slot.Value ??= new T();
}
