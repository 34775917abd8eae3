/*
 * Checks how sounds, music and the stored sound switches behave together. The tests start a player
 * on a bare scene with the sound assets, then listen through an Ear, the Speakers.Started event or
 * the volumes of the Sfx and Music groups. The switches are reached through the options toggles,
 * AudioSystem2 and the older AudioManager and AudioSystem, which must agree because they share
 * stored values.
 */
using Audio;

namespace Drovanite.Tests;

public class AudioSystemTests
{
    static Player Start(Func<IEnumerable<SceneObject>>? scene = null) => Player.Start(Setup.Bare(scene, SoundAssets.Create));

    [Fact]
    public void The_toggles_work_the_switches_which_mute_their_own_group_and_survive_a_restart()
    {
        // Assigned inside the scene factory, so that State reads the toggles of the scene built
        // last, also after the restart.
        AudioOptions options = null!;
        using var player = Start(() =>
        {
            options = new AudioOptions { Sfx = NewToggle(), Music = NewToggle() };
            return [new SceneObject("Options", options.Sfx.SceneObject, options.Music.SceneObject).With(options)];
        });
        List<bool> changes = [];
        AudioSystem2.Instance.OnSfxChanged += (_, on) => changes.Add(on);
        Assert.Equal((true, true, 0, 0), State());

        options.Sfx.Toggled = false;
        // The toggle has already switched sound off. Setting the same value again must raise no
        // second event, so the list holds a single false.
        AudioSystem2.Instance.SoundEnabled = false;
        Assert.Equal([false], changes);
        Assert.Equal(1, KeyValueStore.GetInt("audio_sound_disabled"));
        player.Restart();
        // A muted group sits at -80 and an open one at 0. Sound was stored as disabled, so its
        // toggle comes back off while music is untouched.
        Assert.Equal((false, true, -80, 0), State());

        (AudioSystem2.Instance.SoundEnabled, AudioSystem2.Instance.MusicEnabled) = (true, false);
        Assert.Equal((true, false, 0, -80), State());

        (bool, bool, float, float) State() => (options.Sfx.Toggled, options.Music.Toggled, SmartSfx.Sfx!.Volume, SmartSfx.Music!.Volume);

        static Toggle NewToggle()
        {
            var mark = new SceneObject("Mark").Add(new Image());
            return new SceneObject("Toggle", mark.SceneObject).With(new Button()).Add(new Toggle { Checkmark = mark });
        }
    }

    [Theory]
    [InlineData(SoundType.Sfx, 0)]
    [InlineData(SoundType.Music, 0)]
    [InlineData(SoundType.None, 0.25f)]
    public void A_sound_never_overlaps_itself_and_only_an_ungrouped_one_escapes_the_switches(SoundType type, float whenOff)
    {
        using var player = Start();
        Speakers.Listen();
        var sound = new SmartSfx { clip = Ear.Level(0.25f), type = type };
        // The second Play must restart the sound. Two overlapping copies of a 0.25 level would add
        // up to 0.5.
        for (int i = 0; i < 2; i++)
        {
            sound.Play();
            Assert.Equal(0.25f, Ear.Pull()[^1]);
        }

        (AudioSystem2.Instance.SoundEnabled, AudioSystem2.Instance.MusicEnabled) = (false, false);
        // With both switches off the two grouped types fall to 0, while SoundType.None belongs to
        // neither group and keeps its 0.25.
        Assert.Equal(whenOff, Ear.Pull()[^1]);
    }

    [Fact]
    public void Music_plays_through_a_reload_of_its_scene_and_gives_way_to_other_music()
    {
        using var player = Start(() => [SoundAssets.SceneSound(SfxSettings.Instance.musicIdle)]);
        var (garage, race, ear) = (SfxSettings.Instance.musicIdle, SfxSettings.Instance.musicTheme, new Ear());
        Reload();
        Assert.True(garage.IsPlaying);
        // The ear was made after the music had started, so an empty list shows that the reload did
        // not start it again.
        Assert.Empty(ear.Heard);

        race.Play();
        Assert.Equal((false, true), (garage.IsPlaying, race.IsPlaying));
        // The scene asks for its own music when it loads, which here takes over from the race
        // music.
        Reload();
        Assert.Equal((true, false), (garage.IsPlaying, race.IsPlaying));

        void Reload()
        {
            // Taken before the load, because Instance may point to the new scene's pool
            // afterwards. The destruction of this old pool is the sign that the reload has
            // happened.
            var pool = SfxOneShot.Instance;
            SceneDirector.Load(0);
            player.WaitUntil(() => pool.IsDestroyed);
        }
    }

    [Fact]
    public void The_pool_takes_its_sources_in_turn_and_skips_nothing_for_an_ignored_call()
    {
        AudioSource[] sources = [new(), new(), new()];
        using var player = Start(() => [new SceneObject("Pool").With([new SfxOneShot(), .. sources])]);
        List<int> used = [];
        Speakers.Started += (source, _) => used.Add(Array.IndexOf(sources, source));

        // Neither the null clip nor the call made while disabled may advance the turn, so the
        // first real Play still uses source 0. Four plays over three sources then give 0, 1, 2, 0.
        SfxOneShot.Instance.Play(null);
        SfxOneShot.Enabled = false;
        SfxOneShot.Instance.Play(Clips.Tap);
        SfxOneShot.Enabled = true;
        for (int i = 0; i < 4; i++) SfxOneShot.Instance.Play(Clips.Tap);
        Assert.Equal([0, 1, 2, 0], used);
    }

    [Fact]
    public void Each_kind_of_button_sounds_on_a_click_and_an_asset_overrules_playing_on_enable()
    {
        using var player = Start(() => [SoundAssets.SceneSound(SfxSettings.Instance.musicIdle)]);
        var (ear, button) = (new Ear(), new Button());
        // Has both an asset and PlayOnAwake. The asset wins, so it stays silent on enabling;
        // otherwise the list would hold one more sound.
        var quiet = new EasySound { sfx = SfxSettings.Instance.tap, PlayOnAwake = true };
        var eager = new SceneObject("Eager").With(new EasySound { PlayOnAwake = true }, new AudioSource { Clip = Clips.Boost });
        SceneDirector.Persistent.Place(new SceneObject("Button", eager).With(
            button, new AudioSource { Clip = Clips.Pass }, quiet, new ButtonSfx { Sfx = Clips.Tap },
            new SmartSfxButton { sfx = SfxSettings.Instance.coins }, new EasySfxButton { sfx = quiet }));
        player.Step(2);
        button.OnClick.Invoke();
        // "Boost" comes from the eager child as it is enabled. The other three come from the
        // single click, one for each of the three button components.
        Assert.Equal(["Boost", "Tap", "Coin", "Pass"], ear.Heard);
    }

    [Fact]
    public void Showing_a_fanfare_in_scene_after_scene_leaves_one_source_behind()
    {
        using var player = Start(() => [new SceneObject("Level Up").With(SoundAssets.WhenShown(Clips.LevelUp))]);
        var ear = new Ear();
        for (int visit = 0; visit < 3; visit++)
        {
            SceneDirector.Load(0);
            player.Step(2);
        }

        // The ear misses the showing at the start and hears one fanfare for each of the three
        // loads. The sources must not pile up meanwhile, so one is left in all scenes together.
        Assert.Equal(3, ear.Heard.Count());
        Assert.Single(SceneDirector.FindAll<AudioSource>());
    }

    [Fact]
    public void The_older_components_follow_the_same_stored_switches()
    {
        using var player = Start();
        // Stored before the followers and the system are placed, so they have to pick the value up
        // as they start.
        KeyValueStore.SetInt("audio_music_disabled", 1);
        var (music, sound) = (Follower(AudioType.Music), Follower(AudioType.Sound));
        SceneDirector.Persistent.Place(new SceneObject("System").With(new AudioSystem { Mixer = SmartSfx.Mixer! }));
        player.Step();
        Assert.Equal((0, 1, -80), (music.Volume, sound.Volume, SmartSfx.Music!.Volume));

        (AudioManager.Instance.MusicEnabled, AudioManager.Instance.SoundEnabled) = (true, false);
        // The change is made through AudioManager but read through the followers and AudioSystem,
        // which shows that the old classes share their switches.
        Assert.Equal((1, 0, false), (music.Volume, sound.Volume, AudioSystem.Instance.SoundEnabled));

        static AudioSource Follower(AudioType type) => SceneDirector.Persistent
            .Place(new SceneObject("Follower").With(new AudioSource(), new AudioHelper { AudioType = type })).Require<AudioSource>();
    }
}
