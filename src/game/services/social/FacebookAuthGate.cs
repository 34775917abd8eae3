namespace Game;

/// <summary>Open while the player is logged in to the social network.</summary>
public sealed class FacebookAuthGate : ActiveGate
{
    public bool invert;

    public override bool? Check() => Device.Social.IsLoggedIn != invert;

    public override void Register(ActiveManager manager)
    {
        base.Register(manager);
        LoginHelper.Instance.OnStateChange += OnStateChange;
    }

    public override void Unregister() => LoginHelper.Instance.OnStateChange -= OnStateChange;

    void OnStateChange(object? sender, SocialConnectionState state) => RequestCheck();
}
