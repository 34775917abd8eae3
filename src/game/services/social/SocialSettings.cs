/*
 * Holds the social network settings, including the debug token FbLogin exposes.
 */
namespace Game;

public sealed class SocialSettings : Singleton<SocialSettings>
{
    public Network facebook;

    public readonly record struct Network(string? debugAccessToken);
}
