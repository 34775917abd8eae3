namespace Drovanite.Engine;

/// <summary>Rotations in degrees.</summary>
public static class Rotations
{
    /// <summary>About z, then x, then y. On a canvas a positive z turns anticlockwise.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Turns +z onto the direction, keeping +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 direction, Vector3? up = null)
    {
        if (direction.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var forward = Vector3.Normalize(direction);
        var across = Vector3.Cross(up ?? Vector3.UnitY, forward);
        var right = across.LengthSquared() < 1e-12f ? Vector3.UnitX : Vector3.Normalize(across);
        var above = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new Vector4(right, 0), new(above, 0), new(forward, 0), Vector4.UnitW));
    }
}
