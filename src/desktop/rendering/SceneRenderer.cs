using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drovanite.Desktop;

/// <summary>
/// Draws the current run. Shapes are worked out in a shader; texts, sprites, models and cameras' views become pictures,
/// which are kept while they stay the same; and all go to the screen as one list of flat triangles.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    static readonly Color Backdrop = Color.Rgb(0x07081A);

    /// <summary>A photograph is taken within a frame, and the encoder's own choices take ten times as long.</summary>
    static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    readonly GL _gl;
    readonly DrawList _list = new();
    readonly PictureStore _pictures = new();
    readonly DetailChooser _detail = new();
    readonly FrameCache<Camera, WorldPicture> _views = new(megabytes: 64, idleFrames: 60);
    readonly FlatPainter _flat;
    readonly MeshPainter _meshes;
    readonly ModelDrawer _models;
    readonly CanvasWalker _walker;
    readonly Framebuffer _film;
    readonly ShaderWarmUp _shaders;
    bool _wasRehearsing;

    internal SceneRenderer(GL gl)
    {
        _gl = gl;
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        _flat = new FlatPainter(gl);
        _meshes = new MeshPainter(gl);
        _models = new ModelDrawer(gl, _meshes, _list, _detail);
        _walker = new CanvasWalker(_list, new GraphicDrawer(_list, _pictures, _detail), new ParticleDrawer(_list, _pictures), _models);
        _film = new Framebuffer(gl, hasDepth: false);
        _shaders = new ShaderWarmUp(gl, _flat, _meshes);
    }

    /// <summary>A scene is drawn even behind its loading screen, so that its pictures and shaders are ready when it is uncovered.</summary>
    static bool IsRehearsing => SceneDirector.Loaded.Count > 1;

    /// <summary>Loads the SVG reader and the typefaces on another thread, since the first use of each is slow.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        _ = new TextLayout(new("0", Text.SmallestSize, Typeface.Loud, TextAlign.Center, Wraps: true, Display.Bounds.Size));
        SvgArtwork.WarmUp();
    });

    /// <summary>Lets the current run take photographs of that size, and look into picture files.</summary>
    public void Install(Func<PixelSize> photographSize)
    {
        Display.Photographer = () => Photograph(photographSize());
        Display.AreaPhotographer = area => CapturePng(photographSize(), area);
        InstallProber();
    }

    /// <summary>Lets the current run read pictures' headers, which needs no window.</summary>
    public static void InstallProber() => EncodedSprite.Prober = EncodedArtwork.Probe;

    /// <summary>Draws the screen into an area of the window, in pixels from its lower left corner.</summary>
    public void Draw(Rect area)
    {
        if (IsRehearsing) _shaders.ForCanvas();
        if (IsRehearsing && Camera.All.Count > 0) _shaders.ForWorld();
        Compose(PixelSize.Round(area.Size));
        _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Present(area);

        // Building a scene and letting the last one go leave the native heap full of holes.
        if (_wasRehearsing && !IsRehearsing) Task.Run(NativeHeap.GiveBackFreePages);
        _wasRehearsing = IsRehearsing;
    }

    /// <summary>The screen at that size, drawn now.</summary>
    public SKBitmap Capture(PixelSize size)
    {
        var bitmap = ReadBack(size);
        TurnUpright(bitmap);
        return bitmap;
    }

    /// <summary>The screen at that size, or only an area of it, given in screen units.</summary>
    public byte[] CapturePng(PixelSize size, Rect? area = null) => Photograph(size, area)();

    /// <summary>
    /// Draws the screen now and takes its pixels from the driver. The work returned makes the PNG on any thread, since
    /// encoding takes longer than drawing.
    /// </summary>
    public Func<byte[]> Photograph(PixelSize size, Rect? area = null)
    {
        var screen = ReadBack(size);
        return () =>
        {
            using (screen)
            {
                TurnUpright(screen);
                return Encode(screen, area);
            }
        };
    }

    /// <summary>Frees the pictures. The rest goes with the OpenGL context.</summary>
    public void Dispose()
    {
        _pictures.Dispose();
        _models.Dispose();
        _meshes.Dispose();
        _views.Dispose();
    }

    /// <summary>The rows come bottom first, as OpenGL keeps them.</summary>
    unsafe SKBitmap ReadBack(PixelSize size)
    {
        _detail.IsExact = true;
        Compose(size);
        _detail.IsExact = false;
        using var texture = new Texture(_gl, size);
        _film.Bind(texture);
        Present(new Rect(Vector2.Zero, size.ToVector()));

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        return bitmap;
    }

    static void TurnUpright(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int rowBytes = bitmap.RowBytes;
        var spare = new byte[rowBytes];
        for (int top = 0, bottom = bitmap.Height - 1; top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * rowBytes, rowBytes);
            var lower = pixels.Slice(bottom * rowBytes, rowBytes);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }

    static byte[] Encode(SKBitmap screen, Rect? area)
    {
        if (area is not { } part || part == Display.Bounds) return Encode(screen);
        var scale = new Vector2(screen.Width, screen.Height) / Display.Bounds.Size;
        var cut = PixelSize.Round(part.Size * scale);
        using var bitmap = new SKBitmap(screen.Info.WithSize(cut.Width, cut.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            using var image = SKImage.FromBitmap(screen);
            var corner = Vector2.Round(new Vector2(part.Min.X, Display.Height - part.Max.Y) * scale);
            canvas.DrawImage(image, -corner.X, -corner.Y, SKSamplingOptions.Default);
        }

        return Encode(bitmap);
    }

    static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(QuickPng)!;
        return png.ToArray();
    }

    void Compose(PixelSize size)
    {
        _list.Reset(size);
        _pictures.ScreenSize = size;
        var pixelsPerUnit = size.ToVector() / Display.Bounds.Size;
        var canvases = Canvas.All;
        int next = IsRehearsing ? -1 : canvases.Count - 1;
        while (next >= 0 && !canvases[next].IsOpaque) next--;
        bool showsWorld = next < 0 || canvases[next].Order < 0;

        next = Math.Max(next, 0);
        for (; next < canvases.Count && canvases[next].Order < 0; next++) _walker.Add(canvases[next], pixelsPerUnit);
        if (showsWorld) AddCameras(pixelsPerUnit);
        for (; next < canvases.Count; next++) _walker.Add(canvases[next], pixelsPerUnit);
        _flat.Prepare(_list, keepsHidden: IsRehearsing);
    }

    void AddCameras(Vector2 pixelsPerUnit)
    {
        var cameras = Camera.All;
        for (int i = 0; i < cameras.Count; i++)
        {
            var view = _views.Find(cameras[i]) ?? _views.Add(cameras[i], new WorldPicture(_gl, cameras[i], _meshes, _flat));
            var area = Rect.Between(cameras[i].Viewport.Min * pixelsPerUnit, cameras[i].Viewport.Max * pixelsPerUnit).Rounded();
            view.Size = PixelSize.Round(area.Size);
            _list.AddPicture(view, new Placement(area, Matrix3x2.Identity), Vector4.One, Fill.Whole);
        }
    }

    void Present(Rect area)
    {
        _gl.BeginPass(area, Backdrop);
        _flat.Draw(_list, area);
        _pictures.EndFrame();
        _detail.EndFrame();
        _models.EndFrame();
        _meshes.EndFrame();
        _views.EndFrame();
    }
}
