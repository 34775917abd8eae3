/*
 * Carries a toggle's new position to AudioSystem2, and the stored switches back to both toggles.
 * Either event leads to Refresh, which rereads both. The exchange cannot circle, because a switch
 * ignores a position it already has.
 */
namespace Game.Screens;

/// <summary>Binds two toggles to the sound and music switches.</summary>
public sealed class AudioOptions : Component
{
    public required Toggle Sfx;
    public required Toggle Music;

    AudioSystem2 _audio = null!;

    protected override void OnWake()
    {
        _audio = AudioSystem2.Instance;
        // Shows the stored positions before the toggles are hooked up to write them.
        Refresh();
        _audio.OnSfxChanged += OnSwitched;
        _audio.OnMusicChanged += OnSwitched;
        Sfx.OnChanged += (_, on) => _audio.SoundEnabled = on;
        Music.OnChanged += (_, on) => _audio.MusicEnabled = on;
    }

    protected override void OnDestroyed()
    {
        _audio.OnSfxChanged -= OnSwitched;
        _audio.OnMusicChanged -= OnSwitched;
    }

    void OnSwitched(object? sender, bool on) => Refresh();

    void Refresh() => (Sfx.Toggled, Music.Toggled) = (_audio.SoundEnabled, _audio.MusicEnabled);
}
