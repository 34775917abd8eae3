namespace Gameplay;

/// <summary>Keeps its object as far from the target as it was on waking.</summary>
public sealed class Follow : Component
{
    public required Transform target;

    Vector3 _offset;

    protected override void OnWake() => _offset = target.Position - Transform.Position;

    protected override void OnLateFrame() => Transform.Position = target.Position - _offset;
}

/// <summary>Puts its object where the player's is.</summary>
public sealed class PlayerFollow : Controller<PlayerFollow>
{
    public UpdateStage Stage = UpdateStage.AfterFrame;

    public enum UpdateStage { EachFrame, EachPhysicsStep, AfterFrame }

    public void Follow()
    {
        if (Player.Instance is { } player) Transform.Position = player.Transform.Position;
    }

    protected override void OnFrame() => FollowAt(UpdateStage.EachFrame);

    protected override void OnPhysicsStep() => FollowAt(UpdateStage.EachPhysicsStep);

    protected override void OnLateFrame() => FollowAt(UpdateStage.AfterFrame);

    void FollowAt(UpdateStage stage)
    {
        if (stage == Stage) Follow();
    }
}
