namespace Game.Screens.Bonus;

/// <summary>Brings the flying bonus over the garage every so often, except during the tutorial.</summary>
public sealed class BonusController : Controller<BonusController>
{
    /// <summary>Seconds between two visits.</summary>
    [RemoteField("bonus_interval")] public int interval = 50;

    /// <summary>Seconds that a visit lasts.</summary>
    [RemoteField("bonus_duration")] public int duration = 30;

    public required SceneObject bonus;

    DateTime? _shown;
    DateTime _dismissed;

    /// <summary>How long this visit has lasted; 0 between visits.</summary>
    public float SecondsShown => (float?)(Clock.UtcNow - _shown)?.TotalSeconds ?? 0;

    public override void Register()
    {
        base.Register();
        this.BindRemoteConfig();
    }

    public override void DidRegister() => bonus.SetActive(false);

    public void OnDismiss()
    {
        (_shown, _dismissed) = (null, Clock.UtcNow);
        bonus.OrNull()?.SetActive(false);
    }

    // Spans count in either direction, so that a clock set back holds nothing up.
    public bool ShouldShow(DateTime now) => _shown is null && (now - _dismissed).Duration().TotalSeconds > interval;

    public bool ShouldDismiss(DateTime now) => (now - _shown)?.Duration().TotalSeconds > duration;

    protected override void OnEnabled() => OnDismiss();

    protected override void OnFrame()
    {
        var now = Clock.UtcNow;
        bool leaves = ShouldDismiss(now);
        if (!(leaves || ShouldShow(now)) || Ftui.IsRunning || !Ftui.CheckMilestone(FtuiMilestone.Basic)) return;

        if (leaves)
        {
            OnDismiss();
            return;
        }

        _shown = now;
        bonus.SetActive(true);
    }
}
