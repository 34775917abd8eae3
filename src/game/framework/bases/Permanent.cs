namespace Vostrel;

/// <summary>The first of its type to wake survives scene loads; a later one destroys its own object.</summary>
public abstract class Permanent<T> : Component where T : Permanent<T>
{
    /// <summary>Null until a scene that holds one has been loaded.</summary>
    public static T Instance => InstanceSlot<T>.Live!;

    /// <summary>False on a duplicate. An override of <see cref="OnWake"/> calls the base first and stops unless this is set.</summary>
    public bool Valid { get; private set; }

    protected override void OnWake() => Valid = InstanceSlot<T>.TakeForGood(this);

    protected override void OnDestroyed() => InstanceSlot<T>.Release(this);
}

/// <summary>Like <see cref="Permanent{T}"/>, but takes part in the registration pass and is the instance from then on.</summary>
public abstract class PermanentV2<T> : RegisterableBehaviour where T : PermanentV2<T>
{
    /// <inheritdoc cref="Permanent{T}.Instance"/>
    public static T Instance => InstanceSlot<T>.Live!;

    /// <summary>False on a duplicate, which still hears the register hooks.</summary>
    public bool Valid { get; private set; }

    public override void Register() => AwakeCheck();

    public bool AwakeCheck()
    {
        if (!InstanceSlot<T>.TakeForGood(this)) return false;
        Valid = true;
        return true;
    }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected sealed override void OnWake()
    {
        AwakeCheck();
        if (Valid) OnAwake();
    }

    protected sealed override void OnFirstFrame()
    {
        if (Valid) OnStart();
    }

    protected override void OnDestroyed() => InstanceSlot<T>.Release(this);
}

/// <summary>Keeps its object through scene loads. Only one object can carry it.</summary>
public sealed class DoNotDestroy : Permanent<DoNotDestroy>;
