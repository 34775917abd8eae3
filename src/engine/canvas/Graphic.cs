namespace Drovanite.Engine;

/// <summary>Something flat that fills its object's rectangle on a canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Its events go to the nearest object, from this one up, that handles them.</summary>
    public bool BlocksPointer { get; set; }

    public virtual bool IsHit(Vector2 screenPoint) => Transform.Covers(screenPoint);
}

/// <summary>Takes the pointer over its rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;
}
