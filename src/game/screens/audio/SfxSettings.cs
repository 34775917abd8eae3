/*
 * Holds the sounds that other code plays by field, as BigWordsScreen does with bigWord. It has no
 * logic: looping, mixer group and clip come from the SmartSfx behind the field. Two fields given
 * the same SmartSfx would share its one source and cut each other off.
 */
namespace Game.Screens;

/// <summary>The game's named sounds.</summary>
public sealed class SfxSettings : Singleton<SfxSettings>
{
    /// <summary>
    /// Whether this fades out other music depends on the type set in the sound, not on the field's
    /// name.
    /// </summary>
    public required SmartSfx musicIdle;
    public required SmartSfx musicTheme;
    public required SmartSfx voiceKat;
    public required SmartSfx voiceZane;
    public required SmartSfx voiceKobe;
    public required SmartSfx coins;
    public required SmartSfx dropCar;
    public required SmartSfx mergeCar;
    public required SmartSfx tapHeli;
    public required SmartSfx bigWord;
    public required SmartSfx openBox;
    public required SmartSfx buyCar;
    public required SmartSfx wteCar;
    public required SmartSfx tap;
    public required SmartSfx wheelSpin;
    public required SmartSfx wheelReward;
    public required SmartSfx rewardButton;
    public required SmartSfx garageButton;
    public required SmartSfx offlineEarnings;
    public required SmartSfx laneChange;
    public required SmartSfx wreck;
    public required SmartSfx busted;
}
