using Drovanite.Desktop;

namespace Drovanite.Tests;

/// <summary>Photographs small scenes through the real renderer. SDL's set-up is process-wide, so these tests run alone.</summary>
[CollectionDefinition(nameof(Studio), DisableParallelization = true)]
public abstract class Studio : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    static readonly PixelSize Size = PixelSize.OfScreen(270);

    readonly Player _player = Player.Start(Setup.Bare());
    GlWindow? _window;

    public void Dispose()
    {
        _window?.Dispose();
        _player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Placed from the middle of its parent.</summary>
    protected static SceneObject Item(float x, float y, float side, params Component[] components)
    {
        var item = new SceneObject("Item").With(components);
        (item.Transform.AnchoredPosition, item.Transform.Size) = (new(x, y), new(side));
        return item;
    }

    /// <summary>A square that faces the viewer, that far away.</summary>
    protected static MeshRenderer Square(Color color, float side, float z, Shader? shader = null, Swatch swatch = Swatch.None)
    {
        (float X, float Y)[] corners = [(-1, -1), (1, -1), (1, 1), (-1, -1), (1, 1), (-1, 1)];
        var vertices = corners.Select(at => new Vertex(new(at.X * side / 2, at.Y * side / 2, z), -Vector3.UnitZ, color, 0, swatch));
        return new MeshRenderer(new Mesh([.. vertices]), new Material(shader ?? Shader.Unlit));
    }

    /// <summary>Places these roots over a black sky.</summary>
    protected void Stage(params SceneObject[] roots)
    {
        _window = GlWindow.OffScreen(Size);
        var sky = Canvas.Create("Sky", -1, Item(0, 0, 2000, new Image { Color = Color.Black }));
        _window.Renderer.Install(() => Size);
        foreach (var root in roots.Prepend(sky)) SceneDirector.Active.Place(root);
        _player.Step();
    }

    protected void StageCanvas(params SceneObject[] items) => Stage(Canvas.Create("Canvas", 0, items));

    /// <summary>Checks the colour at a point, in screen units from the middle of the screen.</summary>
    protected void AssertSeen(Color expected, float x = 0, float y = 0)
    {
        using var picture = _window!.Renderer.Capture(Size);
        float scale = Size.Width / Display.Width;
        var seen = Color.Rgb((int)(uint)picture.GetPixel((int)(Size.Width / 2 + x * scale), (int)(Size.Height / 2 - y * scale)));
        Assert.True(Vector4.Distance(seen.ToVector(), expected.ToVector()) < 0.04f, $"At ({x}, {y}) is {seen}, not {expected}.");
    }
}
