using Drovanite.Desktop;

namespace Drovanite.Tests;

/// <summary>
/// The test assembly run as a program: the real host around a scene that counts what reaches it. It never asks for a save,
/// so whatever is found in the store was saved by a pause or a quit.
/// </summary>
sealed class ClickCounter : Component
{
    public static int Main(string[] arguments) => Launcher.Launch(Setup.Bare(Scene).App, arguments);

    protected override void OnWake() => Display.TargetFrameRate = 30;

    protected override void OnFrame()
    {
        foreach (var input in Input.Events)
            if (input.Kind is InputKind.KeyDown or InputKind.Wheel) Log.Info($"{input.Kind} {input.Key} {input.Wheel}");
    }

    protected override void OnAppPause(bool paused) => Log.Info(paused ? "Paused" : "Resumed");

    static SceneObject[] Scene()
    {
        var button = new Button();
        button.OnClick.Add(() => KeyValueStore.SetInt("clicks", KeyValueStore.GetInt("clicks") + 1));
        var target = new SceneObject("Target").With(new Image { BlocksPointer = true }, button, new ClickCounter());
        (target.Transform.Size, target.Transform.AnchoredPosition) = (new(100), new(-400, 800));
        return [Canvas.Create("Canvas", 0, target)];
    }
}
