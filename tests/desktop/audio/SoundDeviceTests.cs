/*
 * Runs the real sound device on SDL's disk driver, which writes the mix to a file that the test
 * can compare with the clip's own samples. OpenDevice picks the driver by hints, and the player
 * supplies both the game to run and the folder for the recording. A driver name that SDL doesn't
 * know stands for a machine without sound.
 */
using System.Runtime.InteropServices;
using Drovanite.Desktop;
using SDL;

namespace Drovanite.Tests;

/// <summary>SDL's set-up is process-wide, so these run alone.</summary>
[CollectionDefinition(nameof(SoundDeviceTests), DisableParallelization = true)]
[Collection(nameof(SoundDeviceTests))]
public sealed class SoundDeviceTests : IDisposable
{
    readonly Player _player = Player.Start(Setup.Bare(assets: SoundAssets.Create));

    string Recording => Path.Combine(_player.DataDirectory, "mix.raw");

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_device_gets_a_played_clip_unless_its_group_is_muted(bool soundOn)
    {
        Vector2[] clip = [.. await Clips.Merge.Load()];
        AudioSystem2.Instance.SoundEnabled = soundOn;
        // The device has to be closed before the recording is read, so the block ends ahead of the
        // file check.
        using (OpenDevice("disk"))
        {
            _player.Minimise(TimeSpan.FromMinutes(1));
            SfxSettings.Instance.mergeCar.Play();
            _player.WaitForWorkers(() => !SfxSettings.Instance.mergeCar.IsPlaying);
        }

        byte[] heard = File.ReadAllBytes(Recording);
        Assert.True(heard.Length > MemoryMarshal.AsBytes(clip.AsSpan()).Length / 2);
        // Ten thousand frames from the clip's middle must turn up byte for byte, which works only
        // because the output format is 32-bit float, like the samples. Muted, the file must still
        // have its length but hold nothing except zeros.
        if (soundOn) Assert.True(heard.AsSpan().IndexOf(MemoryMarshal.AsBytes(clip.AsSpan(1000, 10_000))) >= 0);
        else Assert.Equal(-1, heard.AsSpan().IndexOfAnyExcept((byte)0));
    }

    [Fact]
    public void Without_a_device_the_game_runs_silent()
    {
        using var device = OpenDevice("missing");
        SfxSettings.Instance.mergeCar.Play();
        _player.Minimise(TimeSpan.FromMinutes(1));
        Assert.True(_player.HasLogged("No sound"));
        Assert.False(SfxSettings.Instance.mergeCar.IsPlaying);
    }

    SoundDevice OpenDevice(string driver)
    {
        (string Name, string Value)[] hints =
            [("SDL_AUDIO_DRIVER", driver), ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording), ("SDL_AUDIO_FORMAT", "F32")];
        // The override priority lets these hints win over environment variables of the same names.
        foreach (var (name, value) in hints) SDL3.SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new SoundDevice(_player.Run);
    }
}
