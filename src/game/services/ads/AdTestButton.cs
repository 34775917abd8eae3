/*
 * Wires its object's button to VostrelAds.ShowTestSuite, whose body is empty.
 */
namespace Ads;

public sealed class AdTestButton : Component
{
    protected override void OnWake() => Require<Button>().OnClick.Add(VostrelAds.ShowTestSuite);
}
