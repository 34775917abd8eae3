namespace Game.Tutorial;

/// <summary>A control that the tutorial keeps switched off until its milestone, except while a step asks for it.</summary>
public class FtuiFrand : Component
{
    public string ftuiTag = "";
    public FtuiMilestone milestone = FtuiMilestone.Basic;

    Button? _button;

    public Transform Rect => Transform;
    public bool FtuiEnabled { get; private set; }

    /// <summary>False for a control that reports its own clicks, because it heeds the answer.</summary>
    protected virtual bool ReportsButtonClicks => ftuiTag != "";

    protected override void OnWake()
    {
        _button = Get<Button>();
        Ftui.Instance.OrNull()?.RegisterFrand(this);
        if (ReportsButtonClicks) _button?.OnClick.Add(() => Ftui.Notify(ftuiTag, FtuiEvent.FtuiEventType.Click));
    }

    protected override void OnFrame()
    {
        FtuiEnabled = Ftui.Instance.OrNull()?.CheckFrand(this) ?? true;
        _button?.IsEnabled = FtuiEnabled;
    }

    protected override void OnDestroyed() => Ftui.Instance.OrNull()?.UnregisterFrand(this);
}
