/*
 * Creates the mixer and the sound assets, and builds the object that plays a scene's sounds.
 * Create wraps clips as SmartSfx assets and names the role of most of them in one SfxSettings.
 * WhenShown later searches the loaded assets for those that play on awake, so Create's flags
 * decide which clips it can find. AfterFirstScene runs the sound classes' load steps and then has
 * the clips prepared in the order of Clips.All.
 */
namespace Drovanite.Content;

/// <summary>The mixer, the named sounds, and the object that gives a scene its sound.</summary>
public static class SoundAssets
{
    const int OneShotSources = 4;

    public static IEnumerable<Asset> Create()
    {
        var master = new AudioMixerGroup("Master");
        // Music and Sfx are both children of Master, and each is exposed under its own name, so
        // the two can be set apart from each other.
        var mixer = new AudioMixer(master, new("Music", master) { ExposedAs = "Music" }, new("Sfx", master) { ExposedAs = "Sfx" })
        {
            Name = "Mixer",
        };
        List<Asset> assets = [mixer, new AudioSystem2 { Name = "Audio System", mixer = mixer }];

        // Adds the asset to the list as well as returning it, so naming a sound in the settings
        // below is enough to register it. Music loops and plays on awake; effects do neither
        // unless changed afterwards.
        SmartSfx Sound(AudioClip clip, SoundType type = SoundType.Sfx)
        {
            bool isMusic = type == SoundType.Music;
            var sound = new SmartSfx { Name = clip.Name, clip = clip, type = type, loop = isMusic, playOnAwake = isMusic };
            assets.Add(sound);
            return sound;
        }

        // The flag set here is what WhenShown looks for. Its Single throws unless exactly one such
        // asset has the clip, so WhenShown works with Clips.LevelUp but not with Clips.Coin, and a
        // clip must not be registered this way twice.
        SmartSfx Fanfare(AudioClip clip)
        {
            var sound = Sound(clip);
            sound.playOnAwake = true;
            return sound;
        }

        // This sound and the next have no role in the settings, so they are registered on their
        // own for WhenShown to find.
        Fanfare(Clips.LevelUp);
        Fanfare(Clips.NewCar);
        // The initializer runs before the outer Add, so the sounds it creates enter the list ahead
        // of the settings that refer to them.
        assets.Add(new SfxSettings
        {
            Name = "Sfx Settings",
            musicIdle = Sound(Clips.GarageLoop, SoundType.Music),
            musicTheme = Sound(Clips.RaceLoop, SoundType.Music),
            voiceKat = Sound(Clips.Kat),
            voiceZane = Sound(Clips.Zane),
            voiceKobe = Sound(Clips.Kobe),
            coins = Sound(Clips.Coin),
            dropCar = Sound(Clips.DropCar),
            mergeCar = Sound(Clips.Merge),
            tapHeli = Sound(Clips.Helicopter),
            bigWord = Sound(Clips.BigWord),
            openBox = Sound(Clips.OpenBox),
            buyCar = Sound(Clips.BuyCar),
            wteCar = Sound(Clips.FreeCar),
            tap = Sound(Clips.Tap),
            wheelSpin = Sound(Clips.WheelSpin),
            wheelReward = Sound(Clips.WheelReward),
            rewardButton = Fanfare(Clips.RewardButton),
            garageButton = Sound(Clips.Button),
            offlineEarnings = Sound(Clips.OfflineEarnings),
            laneChange = Sound(Clips.LaneChange),
            wreck = Sound(Clips.Wreck),
            busted = Fanfare(Clips.Busted),
        });
        return assets;
    }

    public static void AfterFirstScene()
    {
        EasySound.OnLoad();
        SmartSfx.OnLoad();
        AudioSystem2.OnLoad();
        Speakers.Prepare(Clips.All);
    }

    /// <summary>A scene's music and its pool of one-shots.</summary>
    public static SceneObject SceneSound(SmartSfx music)
    {
        var sound = new SceneObject("Sound");
        // With four sources, up to four one-shots can each have their own; the constant sets the
        // size of the pool.
        for (int i = 0; i < OneShotSources; i++) sound.Add(new AudioSource { Output = SmartSfx.Sfx });
        return sound.With(new SfxOneShot(), new AudioEnforcer(), new SmartSfxPlayer { sfx = music });
    }

    /// <summary>Plays a fanfare each time its object is shown. A sound's source lasts for the run, so scenes share the asset.</summary>
    public static SmartSfxPlayer WhenShown(AudioClip fanfare) =>
        new() { sfx = Assets.FindAll<SmartSfx>().Single(sound => sound.playOnAwake && sound.clip == fanfare) };
}
