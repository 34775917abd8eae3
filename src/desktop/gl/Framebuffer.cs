using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>Draws into any texture, with a depth buffer that grows to suit the largest.</summary>
sealed class Framebuffer(GL gl, bool hasDepth)
{
    readonly uint _depth = hasDepth ? gl.GenRenderbuffer() : 0;
    PixelSize _depthSize;

    public uint Handle { get; } = gl.GenFramebuffer();

    public void Bind(Texture target)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, target.Handle, 0);
        if (!hasDepth || (target.Size.Width <= _depthSize.Width && target.Size.Height <= _depthSize.Height)) return;

        _depthSize = new(Math.Max(target.Size.Width, _depthSize.Width), Math.Max(target.Size.Height, _depthSize.Height));
        gl.BindRenderbuffer(GLEnum.Renderbuffer, _depth);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)_depthSize.Width, (uint)_depthSize.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, _depth);
    }
}

/// <summary>An anti-aliased colour and depth buffer, whose picture is copied into a texture when it is finished.</summary>
sealed class MultisampleBuffer(GL gl)
{
    const uint Samples = 4;

    readonly uint _handle = gl.GenFramebuffer();
    readonly uint _color = gl.GenRenderbuffer();
    readonly uint _depth = gl.GenRenderbuffer();
    readonly Framebuffer _resolved = new(gl, hasDepth: false);
    PixelSize _size;

    public void Bind(PixelSize size)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, _handle);
        if (size == _size) return;
        _size = size;
        Allocate(_color, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Allocate(_depth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
    }

    public void ResolveInto(Texture target)
    {
        _resolved.Bind(target);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, _handle);
        gl.BlitFramebuffer(0, 0, _size.Width, _size.Height, 0, 0, _size.Width, _size.Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    void Allocate(uint buffer, GLEnum format, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
