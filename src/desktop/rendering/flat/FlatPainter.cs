/*
 * Prepare must run over a composed list first: it marks hidden items and readies the pictures of
 * the others. Draw then uploads the vertices in one go and joins neighbouring items that need the
 * same state into runs, without reordering them. The programs, vertex layout and buffer are made
 * once in the constructor and serve each list drawn.
 */
using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>Draws a <see cref="DrawList"/>, in as few calls as its order allows.</summary>
sealed unsafe class FlatPainter
{
    /// <summary>Anything smaller, in square pixels, hides too little to be worth testing others against.</summary>
    const float SmallestCover = 20_000;

    readonly GL _gl;
    readonly (GpuProgram Program, int TargetSize)[] _brushes;
    readonly uint _layout;
    readonly uint _buffer;
    readonly List<Rect> _covers = [];

    public FlatPainter(GL gl)
    {
        _gl = gl;
        // The order must match the Brush enum, whose value is the index that Use looks up.
        _brushes = [Load("solid.frag"), Load("shape.frag"), Load("picture.frag"), Load("multisampled.frag")];
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer = gl.GenBuffer());
        // The counts follow FlatVertex field by field: position 3, point 2, colour 4, then the six
        // floats of ShapeStyle split into 4 and 2.
        gl.FloatAttributes(sizeof(FlatVertex), 3, 2, 4, 4, 2);
    }

    /// <summary>Leaves out what lies wholly behind something opaque, and prepares the pictures of the rest.</summary>
    public void Prepare(DrawList list, bool keepsHidden)
    {
        _covers.Clear();
        var items = list.Items;
        // Going from front to back means that an item is tested just against covers drawn after
        // it. Each cover is tested alone, so two that hide an item only together do not count.
        for (int i = items.Length - 1; i >= 0; i--)
        {
            ref var item = ref items[i];
            foreach (var cover in _covers) item.IsHidden |= !keepsHidden && cover.Encloses(item.Bounds);
            if (item.IsHidden) continue;
            item.Picture?.Prepare(_gl);
            if (item.Covers.Width * item.Covers.Height >= SmallestCover && item.Picture?.IsOpaque != false) _covers.Add(item.Covers);
        }
    }

    /// <summary>Draws a prepared list into an area of the bound framebuffer.</summary>
    public void Draw(DrawList list, Rect area, bool testsDepth = false)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        _gl.BufferData<FlatVertex>(GLEnum.ArrayBuffer, list.Vertices, GLEnum.StreamDraw);
        _gl.Switch(EnableCap.DepthTest, testsDepth);
        // Flat triangles may be tested against depth but never write it, so they cannot hide one
        // another.
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.ScissorTest);

        var items = list.Items;
        Brush? brush = null;
        for (int first = 0, next; first < items.Length; first = next)
        {
            ref var item = ref items[first];
            for (next = first + 1; next < items.Length && DrawAlike(item, items[next]);) next++;
            if (item.IsHidden) continue;
            if (item.Brush != brush) Use((brush = item.Brush).Value, area.Size);
            DrawRun(item, items[next - 1], area.Min);
        }

        // Left on, the scissor would also cut later clears.
        _gl.Disable(EnableCap.ScissorTest);
    }

    static bool DrawAlike(in DrawItem a, in DrawItem b) =>
        a.Brush == b.Brush && a.Picture == b.Picture && a.IsHidden == b.IsHidden && a.Clip == b.Clip && Blends(a) == Blends(b);

    /// <summary>
    /// Only opaque pictures skip blending; solids and shapes blend even when they cover their
    /// bounds.
    /// </summary>
    static bool Blends(in DrawItem item) => item.Brush != Brush.Picture || !item.IsOpaque;

    (GpuProgram, int) Load(string fragmentFile)
    {
        var program = new GpuProgram(_gl, "flat.vert", fragmentFile);
        return (program, program.Uniform("targetSize"));
    }

    void Use(Brush brush, Vector2 targetSize)
    {
        var (program, uniform) = _brushes[(int)brush];
        program.Use();
        _gl.Uniform2(uniform, targetSize);
    }

    void DrawRun(in DrawItem first, in DrawItem last, Vector2 origin)
    {
        first.Picture?.Texture?.Bind();
        _gl.Switch(EnableCap.Blend, Blends(first));
        // Clips count from the target's corner, but the scissor counts from the framebuffer's.
        var corner = origin + first.Clip.Min;
        _gl.Scissor((int)corner.X, (int)corner.Y, (uint)first.Clip.Width, (uint)first.Clip.Height);
        // Items in a run have adjoining vertices. With quads of 6 starting at 12, 18 and 24, the
        // count is 24 + 6 - 12 = 18.
        _gl.DrawArrays(PrimitiveType.Triangles, first.FirstVertex, (uint)(last.FirstVertex + last.VertexCount - first.FirstVertex));
    }
}
