using Play;

namespace Drovanite.Content;

/// <summary>The body's weight: it turns a moment after the car, leans into the turn, and squats under the boost.</summary>
sealed class CarLean(PlayerCar car) : Component
{
    const float RollPerYaw = -1.2f, BoostPitch = -3, Response = 16;

    float _yaw, _pitch;

    protected override void OnLateFrame()
    {
        float heading = float.RadiansToDegrees(MathF.Asin(car.Transform.Forward.X));
        float step = 1 - MathF.Exp(-Response * Clock.Delta);
        _yaw = Maths.Lerp(_yaw, heading, step);
        _pitch = Maths.Lerp(_pitch, car.Motor.Boosting.Engaged ? BoostPitch : 0, step / 2);
        Transform.Rotation = Rotations.Euler(_pitch, _yaw * 1.4f, _yaw * RollPerYaw);
    }
}
