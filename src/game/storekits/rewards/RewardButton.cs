namespace Buyables;

public sealed class RewardEvent : Signal<Currency, ulong>;

/// <summary>Makes its object's button play a rewarded ad and pay a fixed amount for it.</summary>
public sealed class RewardButton : Component
{
    const float DimmedAlpha = 0.7f;

    public required Currency Currency;
    public ulong Amount;

    /// <summary>Flies the amount to the balance. Without one it is added at once.</summary>
    public Lobber? OptionalLobber;

    /// <summary>Shown while the button can be used.</summary>
    public SceneObject? Glow;

    public Text? AmountText;
    public Transform? LobberOrigin;

    /// <summary>Raised only for a lobbed grant, when all of it has arrived.</summary>
    public readonly RewardEvent OnReward = new();

    [Bind] Button _button = null!;
    [Bind] CanvasGroup _group = null!;
    bool _isShowing;
    bool _lobbing;

    protected override void OnWake()
    {
        BindUtils.Bind(this);
        _button.OnClick.Add(_OnButton);
    }

    protected override void OnEnabled()
    {
        VostrelAds.Rewarded.OnResult += _OnComplete;
        VostrelAds.Rewarded.OnError += OnShowFailed;
        AmountText?.Value = $"x{Amount}";
    }

    protected override void OnFrame()
    {
        bool usable = VostrelAds.Rewarded.IsReady && !_lobbing;
        _button.Interactable = usable;
        _group.Alpha = usable ? 1 : DimmedAlpha;
        Glow?.SetActive(usable);
    }

    protected override void OnDisabled()
    {
        VostrelAds.Rewarded.OnResult -= _OnComplete;
        VostrelAds.Rewarded.OnError -= OnShowFailed;

        // The button will hear the end of neither its ad nor its flight. The lobs still pay.
        (_isShowing, _lobbing) = (false, false);
    }

    void _OnButton()
    {
        if (_isShowing) return;
        _isShowing = true;
        if (!VostrelAds.Rewarded.Show()) _isShowing = false;
    }

    void OnShowFailed(object? sender, EventArgs args) => _isShowing = false;

    void _OnComplete(object? sender, bool earned)
    {
        if (!_isShowing) return;
        _isShowing = false;
        if (!earned) return;
        if (OptionalLobber is { } lobber) StartRoutine(Lob(lobber));
        else Currency.Add(Amount).AndSave();
    }

    IEnumerator Lob(Lobber lobber)
    {
        _lobbing = true;
        yield return lobber.LobCurrency(Currency, Amount, new LobOverrides { From = LobberOrigin });
        _lobbing = false;
        OnReward.Invoke(Currency, Amount);
    }
}
