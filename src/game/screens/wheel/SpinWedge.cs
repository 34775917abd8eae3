namespace Game.Screens.Spinner;

/// <summary>One wedge of the wheel. Its object's own turn about z is its place on the wheel.</summary>
public sealed class SpinWedge : Component
{
    public required WeightedSpinResult result;
}

/// <summary>A wedge's prize and its odds. Wedges with the same prize share one remote weight.</summary>
public sealed class WeightedSpinResult(SpinResult result, float weight = 1) : WeightHaver(weight), IRemoteId
{
    public readonly SpinResult result = result;

    public string ProcessRemoteId(string key) => $"spin_weight_{result}";
}
