using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

static unsafe class GlExtensions
{
    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }

    /// <summary>Clears the whole of the bound framebuffer, and aims drawing at one area of it.</summary>
    public static void BeginPass(this GL gl, Rect area, Color background)
    {
        gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Describes the bound buffer's vertices as runs of floats of these lengths.</summary>
    public static void FloatAttributes(this GL gl, int stride, params ReadOnlySpan<int> lengths)
    {
        for (int index = 0, offset = 0; index < lengths.Length; offset += lengths[index++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, lengths[index], GLEnum.Float, false, (uint)stride, (void*)offset);
        }
    }
}
