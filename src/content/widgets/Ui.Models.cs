namespace Drovanite.Content;

public static partial class Ui
{
    /// <summary>Degrees about y that show a model's nose and left side, pointing down and to the left.</summary>
    public const float ShowYaw = -131;

    /// <summary>
    /// Sets a model on the canvas, seen from a little above, with its origin at this object's.
    /// The content is the model or the spawn point that will hold it; the scale is screen units to one of the model's.
    /// </summary>
    public static SceneObject Stand(SceneObject content, float scale, float yaw = ShowYaw, float pitch = 29) =>
        new("Stand", new SceneObject("Tilt", new SceneObject("Heading", content).Rotated(0, yaw, 0)).Rotated(-pitch, 0, 0).Scaled(scale));

    /// <summary>A stand with a shadow under it.</summary>
    public static SceneObject Parked(SceneObject content, float scale) =>
        new("Parked", Shadow(scale * 4.6f, scale * 2.1f).At(0, -scale * 0.14f), Stand(content, scale));

    /// <summary>A lit disc on which the model turns. It is about 5.5 times the scale wide.</summary>
    public static SceneObject Turntable(SceneObject content, float scale)
    {
        float width = scale * 5.5f, depth = scale * 2.12f;
        var turning = new SceneObject("Turning", content).With(new Physic.ConstantRotation { Velocity = new(0, -22, 0) });
        return new SceneObject(
            "Turntable",
            Picture(new Oval(), Color.Rgb(0x1F2356), width, depth).At(0, -scale * 0.19f),
            Picture(new Oval(), Color.Rgb(0x4B54A8), width, depth),
            Picture(new Oval(7), Theme.Highlight, width + 6, depth + 6),
            Shadow(width * 0.9f, depth * 0.88f),
            Stand(turning, scale, pitch: 22)).Sized(width, depth);
    }
}
