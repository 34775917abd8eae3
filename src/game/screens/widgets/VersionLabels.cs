/*
 * Three labels that write the version name, the version code or both into their own object's Text,
 * once, as they wake.
 */
namespace Game.Screens;

public sealed class VersionCode : Component
{
    protected override void OnWake() => Require<Text>().Value = VersionCodes.GetVersionCode().ToString();
}

public sealed class VersionName : Component
{
    protected override void OnWake() => Require<Text>().Value = VersionCodes.GetVersionName();
}

public sealed class VersionNameAndCode : Component
{
    protected override void OnWake() => Require<Text>().Value = $"{VersionCodes.GetVersionName()} ({VersionCodes.GetVersionCode()})";
}
