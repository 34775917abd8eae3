/*
 * Checks the values that depend on the build: the version read from a JSON resource, and settings
 * that differ by platform and developer mode. A null resource in the cases means that none is
 * loaded.
 */
namespace Drovanite.Tests;

public class BuildTests
{
    [Theory]
    [InlineData("""{"android":{"versionCode":47,"versionString":"2.3.1"}}""", 47, "2.3.1")]
    [InlineData("""{"android":{"versionCode":47}}""", 47, "0")]
    [InlineData("""{"android":{"versionCode":47,"versionString":""}}""", 47, "0")]
    [InlineData("""{"ios":{"versionCode":47,"versionString":"2.3.1"}}""", 0, "0")]
    [InlineData("""{"android":{"versionCode":"47"}}""", 0, "0")]
    [InlineData("2.3.1", 0, "0")]
    [InlineData(null, 0, "0")]
    public void The_version_comes_from_the_android_entry_or_is_zero(string? resource, int code, string name)
    {
        var setup = Setup.Bare(assets: () => resource is null ? [] : [new TextResource { Name = VersionCodes.ResourceName, Text = resource }]);
        using var player = Player.Start(setup);
        Assert.Equal((code, name), (VersionCodes.GetVersionCode(), VersionCodes.GetVersionName()));
    }

    [Theory]
    [InlineData(false, false, "a")]
    [InlineData(false, true, "da")]
    [InlineData(true, false, "")]
    [InlineData(true, true, "")]
    public void A_platform_value_takes_the_android_variant_outside_the_editor(bool editor, bool developer, string expected)
    {
        using var player = Player.Start(Setup.Bare() with { Developer = developer });
        Run.Current.IsEditor = editor;
        // The first argument is the release value and the second the developer one. In the editor
        // the constructor's value stands, whichever mode is on.
        string value = new PlatformValue<string>("").WithAndroid("a", "da").WithIos("i", "di");
        Assert.Equal(expected, value);
    }
}
