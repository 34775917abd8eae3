/*
 * Checks the mixed sound sample by sample. The tests put one AudioSource into a bare scene, switch
 * the mix on with Speakers.Listen, and draw samples through Ear.Pull, mostly from clips of one
 * constant level, so that expected values can be worked out by hand.
 */
namespace Drovanite.Tests;

public sealed class SoundMixTests : IDisposable
{
    readonly AudioSource _source = new();
    readonly Player _player;

    public SoundMixTests() => _player = Player.Start(Setup.Bare(() => [new SceneObject("Source").With(_source)]));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Starting_restarting_muting_pausing_and_stopping_never_click()
    {
        Speakers.Listen();
        // Each level builds on the steps before it. At -20 decibels a tenth is left, 0.05; -80 has
        // to be true silence, as the 0.00005 left by the same sum would exceed the tolerance.
        // Destroying the source comes last, since it can't play afterwards.
        var master = new AudioMixerGroup("Master");
        (_source.Clip, _source.Loop, _source.Output) = (Ear.Level(0.5f, 300), true, new("Effects", master));
        (Action Change, float Level)[] steps =
        [
            (_source.Play, 0.5f), (_source.Play, 0.5f),
            (() => master.Volume = -20, 0.05f), (() => master.Volume = -80, 0), (() => master.Volume = 0, 0.5f),
            (() => _player.Run.SetPaused(true), 0), (() => _player.Run.SetPaused(false), 0.5f),
            (_source.SceneObject.DestroyNow, 0),
        ];

        // Begins with silence, so that the very first sample is checked for a jump as well.
        List<float> heard = [0];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Ear.Pull());
            Assert.Equal(level, heard[^1], 1e-5f);
        }

        // With steps of at most 0.005, going from 0 to 0.5 takes 100 samples or more.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void Pitch_shortens_a_clip_and_a_pause_keeps_its_place()
    {
        Speakers.Listen();
        (_source.Clip, _source.Pitch) = (Ear.Level(0.5f, 2000), 2);
        _source.Play();
        _player.Run.SetPaused(true);
        // Longer than the whole clip, which lasts 2000 / 2 = 1000 samples; had it run on during
        // the pause, nothing would be left to count.
        Ear.Pull(5000);
        _player.Run.SetPaused(false);
        Assert.Equal(1000, Ear.Pull(5000).Count(sample => sample > 0));
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void One_shots_add_up_and_a_pile_of_them_stays_within_full_scale()
    {
        Speakers.Listen();
        var clip = Ear.Level(0.3f);
        for (int i = 0; i < 2; i++) _source.PlayOneShot(clip);
        Assert.Equal(0.6f, Ear.Pull()[^1], 1e-5f);
        for (int i = 0; i < 200; i++) _source.PlayOneShot(clip);
        // The plain sum would be about 60.
        Assert.InRange(Ear.Pull().Max(), 0.9f, 1);
    }

    [Fact]
    public async Task A_clip_is_made_only_for_a_listener_and_the_mix_never_waits_for_it()
    {
        var samples = new TaskCompletionSource<Vector2[]>();
        bool asked = false;
        _source.Clip = new AudioClip("Slow", () =>
        {
            asked = true;
            return samples.Task.Result;
        });
        Speakers.Prepare([_source.Clip]);
        _source.Play();
        _player.Wait(10);
        Assert.False(asked);

        Speakers.Listen();
        _source.Play();
        // The loader is blocked until SetResult below, so a mix that waited for it would never
        // return.
        Assert.Equal(0, Ear.Pull().Max());
        samples.SetResult([.. Enumerable.Repeat(Vector2.One, 500)]);
        await _source.Clip.Load();
        // All 500 samples are heard: the clip starts at its beginning, however late it arrives.
        Assert.Equal(500, Ear.Pull().Count(sample => sample > 0));
    }
}
