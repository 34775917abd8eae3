namespace Drovanite.Content;

/// <summary>Covers the scene that is loading behind it, and keeps the pointer off it.</summary>
public static class LoadingScreen
{
    const int Order = 900;

    public static SceneObject Build()
    {
        var screen = Canvas.Create("Loading Screen", Order).With(new Image { Color = Color.Rgb(0x14122B), BlocksPointer = true });
        screen.Require<Canvas>().IsOpaque = true;
        return screen;
    }
}
