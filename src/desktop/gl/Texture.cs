/*
 * Owns one GL texture of fixed size, either plain with optional starting pixels or multisampled
 * for drawing into. Samples decides Kind, the target used for binding, allocation and attachment
 * alike. Creating one leaves it bound.
 */
using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>Premultiplied RGBA pixels held by the graphics driver.</summary>
sealed unsafe class Texture : IDisposable
{
    readonly GL _gl;

    /// <param name="samples">Above 0, it keeps that many colours for every pixel, and can only be drawn into.</param>
    public Texture(GL gl, PixelSize size, nint pixels = 0, uint samples = 0)
    {
        (_gl, Size, Samples, Handle) = (gl, size, samples, gl.GenTexture());
        // Kind reads Samples, so the assignments above must come first.
        Bind();
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        if (samples > 0)
        {
            gl.TexImage2DMultisample(Kind, samples, InternalFormat.Rgba8, width, height, fixedsamplelocations: true);
            // Multisample textures have no filter or wrap settings; setting them would be a GL
            // error.
            return;
        }

        // With pixels at 0, storage is allocated but its contents are undefined until drawn.
        gl.TexImage2D(Kind, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)pixels);
        // GL's default minifying filter needs mipmaps, and only level 0 exists here.
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public PixelSize Size { get; }
    public uint Samples { get; }
    public GLEnum Kind => Samples > 0 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;

    public void Bind() => _gl.BindTexture(Kind, Handle);

    public void Dispose() => _gl.DeleteTexture(Handle);
}
