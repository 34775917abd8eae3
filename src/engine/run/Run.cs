namespace Drovanite.Engine;

/// <summary>
/// One life of the application, from start to quit. The host creates it, starts it and steps it on one thread.
/// The run is ambient: it flows from that thread into the tasks it starts, so late work never touches a later run.
/// </summary>
public sealed class Run : IDisposable
{
    [ProcessWide] static readonly AsyncLocal<Run?> Ambient = new();

    float _physicsDebt;

    /// <summary>Becomes the current run. The host may install its services before calling <see cref="Start"/>.</summary>
    public Run(AppDefinition app, RunOptions options)
    {
        App = app;
        Options = options;
        Time = new FrameTime(options.Time);
        Ambient.Value = this;
    }

    /// <summary>Raised last in every frame, when the scene is whole again.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised after the components have heard of a pause.</summary>
    public event Action? Paused;

    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run has been created.");

    public AppDefinition App { get; }
    public RunOptions Options { get; }
    public string DataDirectory => Options.DataDirectory;
    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>There is no editor: only tests change this and <see cref="IsPlaying"/>.</summary>
    public bool IsEditor { get; set; }

    public bool IsPlaying { get; set; } = true;

    internal RunSlots Slots { get; } = new();
    internal FrameTime Time { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    public void Start()
    {
        Assets.Load(App.Assets());
        Log.Guard(App.BeforeFirstScene);
        SceneDirector.LoadNow(0, LoadMode.Single);
        Log.Guard(App.AfterFirstScene);
    }

    /// <summary>Plays the time that has passed since the last step, as a rule in one frame. Does nothing while paused.</summary>
    public void Step()
    {
        if (IsPaused || IsQuitting) return;
        for (int left = Time.Measure(); left > 0 && !IsQuitting; left--) PlayFrame();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || IsQuitting) return;
        IsPaused = paused;
        if (paused) Input.CancelPress();
        else Time.SkipGap();
        foreach (var component in AwakeComponents()) component.NotifyPause(paused);
        if (paused) Log.Guard(Paused);
    }

    /// <summary>Quits: tells the components, tears every scene down, and disposes the run's statics.</summary>
    public void Dispose()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        foreach (var component in AwakeComponents()) component.NotifyQuit();
        SceneDirector.UnloadEverything();
        Assets.UnloadAll();
        Slots.DisposeAll();
    }

    static IEnumerable<Component> AwakeComponents() =>
        Lifecycle.InExecutionOrder(SceneDirector.FindAll<Component>());

    void PlayFrame()
    {
        Time.Advance();
        SceneDirector.Step();
        Lifecycle.RunFirstFrames();
        for (_physicsDebt += Time.Delta; _physicsDebt >= Physics.StepSeconds; _physicsDebt -= Physics.StepSeconds)
            Lifecycle.PhysicsStep.Run();
        Input.Dispatch();
        Lifecycle.RunFirstFrames();
        Lifecycle.Frame.Run();
        Routines.Resume(endOfFrame: false);
        Tween.StepAll();
        Lifecycle.RunFirstFrames();
        Lifecycle.LateFrame.Run();
        Physics.Step();
        Lifecycle.DestroyDoomed();
        Routines.Resume(endOfFrame: true);
        Layout.ArrangeAll();
        Log.Guard(FrameEnded);
    }
}
