using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>Premultiplied RGBA pixels held by the graphics driver.</summary>
sealed unsafe class Texture : IDisposable
{
    readonly GL _gl;

    public Texture(GL gl, PixelSize size, nint pixels = 0)
    {
        (_gl, Size, Handle) = (gl, size, gl.GenTexture());
        Bind();
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)pixels);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public PixelSize Size { get; }

    public void Bind() => _gl.BindTexture(GLEnum.Texture2D, Handle);

    public void Dispose() => _gl.DeleteTexture(Handle);
}
