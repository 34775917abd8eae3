namespace Game.Screens.Spinner;

/// <summary>
/// Draws a prize and turns the wheel to it, with the game state locked meanwhile.
/// The prize is in the store from the draw until the grant, so that a turn which is cut short still pays.
/// </summary>
public sealed class Spinner : Component
{
    const string OwedKey = "spin_owed";

    public sealed class SpinEvent : Signal<SpinResult>;

    /// <summary>Seconds.</summary>
    public float time = 5;

    public int revolutions = 3;
    public required Transform spin;
    public readonly SpinEvent onGrant = new();
    public List<WeightedSpinResult> results = [];

    SpinWedge[] _slices = [];
    Tween? _turn;

    public bool Spinning { get; private set; }

    /// <summary>An object's own turn about z, in degrees from 0 to 360.</summary>
    public static float AngleOf(Transform item) =>
        (float.RadiansToDegrees(2 * MathF.Atan2(item.LocalRotation.Z, item.LocalRotation.W)) + 720) % 360;

    public IEnumerator Spin()
    {
        if (Spinning) yield break;
        Spinning = true;
        GameStates.Instance.Lock();
        SfxSettings.Instance.wheelSpin.Play();

        var drawn = results.WeightedRandom() ?? Dice.Pick(results);
        VostrelPrefs.Default.SetInt(OwedKey, (int)drawn.result).Save();
        float from = AngleOf(spin), to = -(AngleOf(_slices.First(slice => slice.result == drawn).Transform) + 360 * revolutions);
        yield return _turn = Tween.Start(this, time, t => spin.LocalRotation = Rotations.Euler(0, 0, float.Lerp(from, to, t)))
            .Eased(Ease.OutCubic);

        Stop();
        GrantOwed();
    }

    /// <summary>Hands over the prize of the last turn, unless that has been done.</summary>
    public void GrantOwed()
    {
        if (Spinning || !VostrelPrefs.Default.HasKey(OwedKey)) return;
        var result = (SpinResult)VostrelPrefs.Default.GetInt(OwedKey, -1);
        if (!Enum.IsDefined(result)) KeyValueStore.KeepDamaged(OwedKey, "there is no such prize.");
        VostrelPrefs.Default.DeleteKey(OwedKey).Save();
        if (!Enum.IsDefined(result)) return;
        Log.Info($"Grant Spin: {result}");
        onGrant.Invoke(result);
    }

    protected override void OnWake()
    {
        _slices = SceneObject.GetAllInChildren<SpinWedge>(includeInactive: true);
        results = [.. _slices.Select(slice => slice.result)];
        foreach (var result in results) result.BindRemoteConfig();
    }

    /// <summary>When the whole scene is going, the call never comes and the prize waits for the next garage.</summary>
    protected override void OnDisabled()
    {
        if (!Spinning) return;
        Stop();
        CallAfter(0, GrantOwed);
    }

    void Stop()
    {
        if (!Spinning) return;
        Spinning = false;
        _turn?.Cancel();
        GameStates.Instance.Unlock();
    }
}
