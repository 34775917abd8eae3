namespace Drovanite.Engine;

/// <summary>Components of a class with a lower order wake and run before those with a higher one. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrder(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its hooks come in this order:
/// <see cref="OnWake"/> once, when its object is first active in a scene (even if the component is disabled);
/// <see cref="OnEnabled"/>; <see cref="OnFirstFrame"/> once, before any of its per-frame hooks; then in every frame
/// <see cref="OnPhysicsStep"/>, pointer events, <see cref="OnFrame"/>, routines, tweens and <see cref="OnLateFrame"/>;
/// <see cref="OnDisabled"/>; and <see cref="OnDestroyed"/> if it ever woke. What a hook throws is logged and the frame goes on.
/// </summary>
public abstract class Component : Entity
{
    SceneObject? _sceneObject;
    bool _enabled = true;
    bool _woken;
    bool _started;
    bool _dying;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public SceneObject SceneObject
    {
        get => _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");
        internal set => _sceneObject = _sceneObject is null ? value : throw new InvalidOperationException($"{this} is already attached.");
    }

    public Transform Transform => SceneObject.Transform;

    public bool IsEnabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_sceneObject is not null) Sync();
        }
    }

    /// <summary>Enabled, on an active object, and between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentTraits Traits { get; }

    /// <summary>The hook lists that hold this component now.</summary>
    internal FrameHooks Listed { get; set; }

    internal bool HasStarted => _started;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Runs the routine up to its first wait. It is stopped when this object is deactivated or this component destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Run.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Run.Current.Routines.StopAll(this);

    /// <summary>Calls back after some game time, even if the object is inactive by then, unless this component is destroyed.</summary>
    public Routine CallAfter(float seconds, Action action) => Run.Current.Routines.CallAfter(this, seconds, action);

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void DestroyComponent() => Run.Current.Lifecycle.Doom(this);

    public void DestroyComponentNow() => Lifecycle.DestroyNow(this);

    public override string ToString() => $"{_sceneObject?.Name} ({GetType().Name})";

    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    /// <summary>Fifty times a second of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    /// <summary>Comes before the scenes are torn down.</summary>
    protected virtual void OnAppQuit() { }

    /// <summary>Brings the hooks up to date with the flags. Hooks may change the flags again, so this is safe to re-enter.</summary>
    internal void Sync()
    {
        if (!_woken && !_dying && SceneObject.IsActiveInHierarchy)
        {
            _woken = true;
            Log.Guard(static self => self.OnWake(), this);
        }

        bool running = _woken && _enabled && !_dying && SceneObject.IsActiveInHierarchy;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running)
        {
            Run.Current.Lifecycle.Enlist(this);
            Log.Guard(static self => self.OnEnabled(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisabled(), this);
        }
    }

    internal void Call(FrameHooks hook)
    {
        try
        {
            switch (hook)
            {
                case FrameHooks.FirstFrame when !_started:
                    _started = true;
                    OnFirstFrame();
                    break;
                case FrameHooks.PhysicsStep when _started: OnPhysicsStep(); break;
                case FrameHooks.Frame when _started: OnFrame(); break;
                case FrameHooks.LateFrame when _started: OnLateFrame(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal void NotifyPause(bool paused)
    {
        if (_woken && !IsDestroyed) Log.Guard(OnAppPause, paused);
    }

    internal void NotifyQuit()
    {
        if (_woken && !IsDestroyed) Log.Guard(OnAppQuit);
    }

    /// <summary>The first half of destruction: everything that goes together is disabled before any of it is destroyed.</summary>
    internal void Retire()
    {
        _dying = true;
        Sync();
    }

    internal void NotifyDestroyed()
    {
        if (!_woken) return;
        _woken = false;
        Log.Guard(static self => self.OnDestroyed(), this);
    }
}
