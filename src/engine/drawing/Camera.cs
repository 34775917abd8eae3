namespace Drovanite.Engine;

/// <summary>A perspective view of the world, along its object's +z. Canvases need no camera.</summary>
public sealed class Camera : Component
{
    static readonly RunLocal<List<Camera>> Running = new(() => []);

    /// <summary>The running cameras, in the order they are drawn.</summary>
    public static IReadOnlyList<Camera> All => Running.Value;

    public static Camera? Main => All.Count > 0 ? All[0] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 400;
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>The part of the screen that it draws into.</summary>
    public Rect Viewport { get; set; } = Display.Bounds;

    /// <summary>When set, everything that this camera sees is drawn with it.</summary>
    public Shader? ReplacementShader { get; set; }

    public bool KeepsDepthTexture { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Viewport.Width / Viewport.Height, Near, Far);

    /// <summary>Screen units in x and y, and the distance ahead of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return new(Viewport.PointAt((clip.AsVector2() / clip.W + Vector2.One) / 2), clip.W);
    }

    /// <summary>The unit direction, from the camera's position, of the ray through a screen point.</summary>
    public Vector3 DirectionThrough(Vector2 screenPoint)
    {
        var spread = (screenPoint - Viewport.Center) / Viewport.Height * 2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return Vector3.Normalize(Vector3.Transform(new Vector3(spread, 1), Transform.Rotation));
    }

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);
}
