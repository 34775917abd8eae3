using SkiaSharp;

namespace Drovanite.Desktop;

/// <summary>A sprite's source, opened so that it can be painted at any size.</summary>
abstract class Artwork : ICached
{
    /// <summary>Zero when the source can't be read.</summary>
    public abstract Vector2 Size { get; }

    public abstract long Bytes { get; }

    public virtual bool IsAnimated => false;

    public virtual int FrameAt(float seconds) => 0;

    public void Paint(SKCanvas canvas, PixelSize size, int frame)
    {
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        Paint(canvas, frame);
    }

    public abstract void Dispose();

    protected abstract void Paint(SKCanvas canvas, int frame);
}
