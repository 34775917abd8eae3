using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Drovanite.Desktop;

/// <summary>
/// Plays a run's mix on the default audio device. The device is closed while the run is paused,
/// since even a paused one keeps a thread busy feeding it silence.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkFrames = 512;

    /// <summary>Long enough for the mix's fade to reach the speakers, so that closing makes no click.</summary>
    const int DrainMilliseconds = 60;

    readonly Run _run;
    readonly bool _hasDriver;
    SDL_AudioStream* _stream;
    GCHandle _mix;

    /// <summary>To be made before the run starts. Without a device it logs why, and the game runs silent.</summary>
    public SoundDevice(Run run)
    {
        _run = run;
        HushAlsa();
        _hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (Open()) run.Paused += Suspend;
    }

    public void Dispose()
    {
        _run.Paused -= Suspend;
        _run.FrameEnded -= Resume;
        Close();
        if (_hasDriver) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    void Suspend()
    {
        Close();
        _run.FrameEnded -= Resume;
        _run.FrameEnded += Resume;
    }

    void Resume()
    {
        _run.FrameEnded -= Resume;
        Open();
    }

    bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        if (_hasDriver) _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return false;
        }

        _mix = GCHandle.Alloc(Speakers.Listen());
        SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle.ToIntPtr(_mix));
        SDL_ResumeAudioStreamDevice(_stream);
        return true;
    }

    void Close()
    {
        if (_stream is null) return;
        Thread.Sleep(DrainMilliseconds);
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _mix.Free();
    }

    /// <summary>With no sound card, Linux's sound library would fill the terminal with errors that the log says in one line.</summary>
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    /// <summary>Runs on SDL's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mix = (SoundMix)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc Vector2[ChunkFrames];
        for (int left = bytesWanted / sizeof(Vector2); left > 0; left -= ChunkFrames)
        {
            int frames = Math.Min(left, ChunkFrames);
            mix.Read(new Span<Vector2>(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }
}
