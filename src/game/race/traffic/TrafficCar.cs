using Physic;

namespace Traffic;

/// <summary>Drives along a lane until the player has left it behind, and then stands, waiting to be removed.</summary>
public class AheadOfPlayer : Component
{
    public const float THRESHOLD = 3.5f;

    public ConstantVelocity velocity { get; private set; } = null!;

    protected override void OnWake() => velocity = ConstantVelocity.Of(SceneObject);

    protected override void OnFrame()
    {
        if (Transform.Position.Z < Gameplay.Player.Instance?.Transform.Position.Z - THRESHOLD) velocity.z = 0;
    }
}

/// <summary>A car in the player's way, which keeps at least the speed that it started with.</summary>
public sealed class TrafficCar : AheadOfPlayer
{
    float _baseSpeed;

    public FlashShader? Flash => Get<FlashShader>();

    public void OnPass()
    {
        if (Flash is { } flash) StartRoutine(flash.Flash());
    }

    protected override void OnFirstFrame() => _baseSpeed = velocity.z;

    protected override void OnFrame()
    {
        velocity.z = MathF.Max(velocity.z, _baseSpeed);
        base.OnFrame();
    }
}
