namespace Game.Screens.Rank;

/// <summary>Open while the leaderboards are available.</summary>
public sealed class RankButton : ActiveGate
{
    static RankController? Client => RankController.Instance;

    public override bool? Check() => Client?.SceneObject.IsActive == true;

    public override void DidRegister()
    {
        // The client outlives the scene, and a data reset may since have taken away what opened its gates.
        Client?.Get<ActiveManager>()?.Check();
        Client?.onActive.Add(RequestCheck);
    }

    public override void WillUnregister() => Client?.onActive.Remove(RequestCheck);
}
