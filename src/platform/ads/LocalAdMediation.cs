namespace Drovanite.Phone;

/// <summary>Fills both units with the game's own house ad. The delay is that of a load, and the failure that of a show.</summary>
public sealed class LocalAdMediation : StandIn, IAdMediation
{
    readonly Unit _rewarded;
    readonly Unit _interstitial;
    HouseAd? _playing;

    public LocalAdMediation() => (_rewarded, _interstitial) = (new Unit(this, rewards: true), new Unit(this, rewards: false));

    public IAdUnit Rewarded => _rewarded;
    public IAdUnit Interstitial => _interstitial;
    public bool TracksNetworkState { get; set; }
    public bool WasValidated { get; private set; }

    /// <summary>While false there is no ad to be had.</summary>
    public bool HasFill
    {
        get;
        set
        {
            field = value;
            _rewarded.Announce();
            _interstitial.Announce();
        }
    } = true;

    public void Init(string appKey, params IAdUnit[] units)
    {
        if (units.Contains(_rewarded)) _rewarded.Load();
    }

    public void ValidateIntegration() => WasValidated = true;

    /// <summary>The house ad counts game time, which a pause stops anyway.</summary>
    public void NotifyPause(bool paused) { }

    /// <summary>Nobody is tracked here: the answer is that of a user who has opted out.</summary>
    public void RequestAdvertisingId(Action<AdvertisingIdentity> answer) => Later(() => answer(new(Guid.Empty.ToString(), false)));

    sealed class Unit(LocalAdMediation service, bool rewards) : IAdUnit
    {
        bool _loaded;
        bool _announced;

        public event Action<bool>? AvailabilityChanged;
        public event Action? Started;
        public event Action? Clicked;
        public event Action? RewardEarned;
        public event Action? Closed;
        public event Action<string>? ShowFailed;

        public bool IsAvailable => _loaded && service.HasFill && service._playing is null;

        public void Load() => service.Later(() =>
        {
            (_loaded, _announced) = (true, false);
            Announce();
        });

        public void Show()
        {
            if ((IsAvailable ? service.Failure : "No ad is available.") is { } error)
            {
                Errands.OnMain(TimeSpan.Zero, () => ShowFailed?.Invoke(error));
                return;
            }

            _loaded = false;
            Announce();
            Device.Dialogs.Show(service._playing = new HouseAd(rewards, () => Clicked?.Invoke(), End));
            Started?.Invoke();
        }

        public void Announce()
        {
            if (_announced == (_loaded && service.HasFill)) return;
            _announced = !_announced;
            AvailabilityChanged?.Invoke(_announced);
        }

        void End(bool watched)
        {
            service._playing = null;
            if (rewards) Load();
            if (rewards && watched) Log.Guard(RewardEarned);
            Log.Guard(Closed);
        }
    }
}
