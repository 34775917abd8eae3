namespace Drovanite.Engine;

public enum LoadMode { Single, Additive }

/// <summary>A load or an unload that takes place at the start of a later frame. A routine may yield it.</summary>
public sealed class SceneOperation : Wait
{
    readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public event Action? Completed;

    /// <summary>While this is false the scene is held back, and so is every operation asked for after it.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }
    public override bool KeepWaiting => !IsDone;

    internal void Perform()
    {
        Log.Guard(_work);
        IsDone = true;
        Log.Guard(Completed);
    }
}
