namespace Physic;

/// <summary>What slows and pulls a thrown thing. Only flat flights scale gravity.</summary>
public readonly record struct Body(float Drag, float GravityScale = 1);

/// <summary>Ballistic and parabola formulas. Angles are in degrees.</summary>
public static class Trajectories
{
    const int VelocityIterations2D = 8;
    const int VelocityIterations3D = 1;

    public static double DegreeToRadian(double angle) => angle * Math.PI / 180;

    public static double RadianToDegree(double angle) => angle * 57.29577951308232;

    public static float FindHeight(float length, float theta) => (float)Math.Tan(DegreeToRadian(theta)) * length;

    /// <summary>0 at both ends of the length, and the height in its middle.</summary>
    public static float ParabolicYByHeight(float x, float length, float height) => 4 * height * x * (length - x) / (length * length);

    public static float ParabolicY(float x, float length, float angle) => ParabolicYByHeight(x, length, FindHeight(length, angle));

    public static float ParabolicYByNorm(float norm, float length, float angle) => ParabolicY(norm * length, length, angle);

    /// <summary>The next positions of a thrown body.</summary>
    public static Vector3[] Plot(Body rigidbody, Vector3 pos, Vector3 velocity, int steps) =>
        Plot(rigidbody.Drag, Physics.Gravity, Physics.StepSeconds / VelocityIterations3D, pos, velocity, steps);

    /// <inheritdoc cref="Plot(Body, Vector3, Vector3, int)"/>
    public static Vector2[] Plot(Body rigidbody, Vector2 pos, Vector2 velocity, int steps)
    {
        var gravity = Physics.Gravity * rigidbody.GravityScale;
        var points = Plot(rigidbody.Drag, gravity, Physics.StepSeconds / VelocityIterations2D, new(pos, 0), new(velocity, 0), steps);
        return Array.ConvertAll(points, Maths.XY);
    }

    static Vector3[] Plot(float drag, Vector3 gravity, float timeStep, Vector3 pos, Vector3 velocity, int steps)
    {
        var points = new Vector3[Math.Max(0, steps)];
        var move = velocity * timeStep;
        for (int i = 0; i < steps; i++)
        {
            move = (move + gravity * timeStep * timeStep) * (1 - timeStep * drag);
            points[i] = pos += move;
        }

        return points;
    }
}
