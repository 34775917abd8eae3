/*
 * Redirects drawing into textures through one framebuffer object, reused for each target. Bind
 * swaps the colour attachment on every call, but reallocates the depth storage only when a target
 * outgrows it.
 */
using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>Draws into any texture, with a depth buffer that grows to suit the largest. All must have as many samples.</summary>
sealed class Framebuffer(GL gl, bool hasDepth) : IDisposable
{
    readonly uint _depth = hasDepth ? gl.GenRenderbuffer() : 0;
    readonly uint _handle = gl.GenFramebuffer();
    PixelSize _depthSize;

    public void Bind(Texture target)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, _handle);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, target.Kind, target.Handle, 0);
        if (!hasDepth || (target.Size.Width <= _depthSize.Width && target.Size.Height <= _depthSize.Height)) return;

        // Each side grows on its own, so earlier targets still fit: 800×600 followed by 400×900
        // gives 800×900.
        _depthSize = new(Math.Max(target.Size.Width, _depthSize.Width), Math.Max(target.Size.Height, _depthSize.Height));
        gl.BindRenderbuffer(GLEnum.Renderbuffer, _depth);
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, target.Samples, GLEnum.DepthComponent24, (uint)_depthSize.Width, (uint)_depthSize.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, _depth);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_handle);
        // Without depth the handle is 0, which GL ignores here.
        gl.DeleteRenderbuffer(_depth);
    }
}
