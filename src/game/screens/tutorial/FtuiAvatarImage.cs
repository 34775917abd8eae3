/*
 * Set records which guide is wanted and plays that guide's voice, while OnLateFrame puts the
 * matching sprite on the image.
 */
namespace Game.Tutorial;

public enum FtuiAvatar { Kat, Zane, Kobe }

/// <summary>A guide's portrait. The guide speaks up on arriving.</summary>
public sealed class FtuiAvatarImage : Component
{
    public FtuiAvatar avatar;
    public Mapping[] mappings = [];

    [Bind] Image _image = null!;
    /// <summary>
    /// Makes the next Set speak even if the guide is unchanged; otherwise a first Set to Kat, the
    /// enum's default, would be silent.
    /// </summary>
    bool _forceAvatar = true;

    public static SmartSfx SfxForAvatar(FtuiAvatar avatar) => avatar switch
    {
        FtuiAvatar.Kat => SfxSettings.Instance.voiceKat,
        FtuiAvatar.Zane => SfxSettings.Instance.voiceZane,
        FtuiAvatar.Kobe => SfxSettings.Instance.voiceKobe,
        _ => throw new ArgumentOutOfRangeException(nameof(avatar)),
    };

    public void Set(FtuiAvatar next)
    {
        if (next == avatar && !_forceAvatar) return;
        (avatar, _forceAvatar) = (next, false);
        SfxForAvatar(next).Play();
    }

    protected override void OnWake() => BindUtils.Bind(this);

    protected override void OnEnabled() => _forceAvatar = true;

    /// <summary>
    /// The first mapping for the guide wins; with none, the image keeps the sprite it had.
    /// </summary>
    protected override void OnLateFrame()
    {
        foreach (var mapping in mappings)
        {
            if (mapping.avatar != avatar) continue;
            _image.Sprite = mapping.sprite;
            return;
        }
    }

    public readonly record struct Mapping(FtuiAvatar avatar, Sprite sprite);
}
