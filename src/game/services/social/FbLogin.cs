/*
 * Mirrors the state of LoginHelper on a button, and starts a login when it is clicked. Apply runs
 * once on waking and then on each state change, so the look depends on the state alone.
 */
namespace Game;

/// <summary>The social login's button. It hides its object while the player is logged in.</summary>
public sealed class FbLogin : Component
{
    /// <summary>The one on this object, unless it is set.</summary>
    public Button? button;

    public SceneObject? spinner;
    public SceneObject? logo;

    [Bind] CanvasGroup? _group = null;

    public static string? userAccessToken => SocialSettings.Instance?.facebook.debugAccessToken;

    protected override void OnWake()
    {
        this.Bind();
        button ??= Require<Button>();
        // The event only reports later changes, so the present state is applied by hand.
        Apply(this, LoginHelper.Instance.State);
        LoginHelper.Instance.OnStateChange += Apply;
    }

    protected override void OnFirstFrame() => button!.OnClick.Add(LoginHelper.Instance.Login);

    protected override void OnDestroyed() => LoginHelper.Instance.OnStateChange -= Apply;

    void Apply(object? sender, SocialConnectionState state)
    {
        Log.Info($"Facebook button: {state}");
        // While Connecting, for example, the object is active, the spinner replaces the logo and
        // the button takes no clicks. Uninitialized looks the same but is fully transparent.
        bool needed = state is not (SocialConnectionState.Connected or SocialConnectionState.Unsupported);
        SceneObject.SetActive(needed);
        if (!needed) return;

        bool busy = state is SocialConnectionState.Uninitialized or SocialConnectionState.Connecting;
        spinner?.SetActive(busy);
        logo?.SetActive(!busy);
        _group?.Alpha = state == SocialConnectionState.Uninitialized ? 0 : 1;
        button!.Interactable = !busy;
    }
}
