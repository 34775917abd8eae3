namespace Drovanite.Tests;

/// <summary>A scene with the framework's own plumbing and nothing of the game, for testing one piece at a time.</summary>
static class Stage
{
    /// <summary>The objects go on a canvas. They are built anew each time the scene loads.</summary>
    public static Player Start(Func<IEnumerable<SceneObject>>? objects = null, params Asset[] assets) => Player.Start(Setup.Bare(
        () =>
        [
            new SceneObject("Plumbing").With(new MainThreadDispatcher(), new StateMachineObject()),
            new SceneObject("Registration").With(new ActiveEventSystem { IsRoot = true }),
            Canvas.Create("Canvas", 0, objects?.Invoke() ?? []),
        ],
        () => [.. StateMachineAssets.Create(), .. assets]));

    /// <summary>A square that takes the pointer, some way right of the middle of the screen.</summary>
    public static SceneObject Box(string name, float x, params ReadOnlySpan<Component> components)
    {
        var box = new SceneObject(name).With(new HitArea()).With(components);
        (box.Transform.Size, box.Transform.AnchoredPosition) = (new(100), new(x, 0));
        return box;
    }
}
