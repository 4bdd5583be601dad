/*
 * Plays what a Mixer produces through an SDL audio stream. Open creates the mixer and hands SDL a
 * handle to it; SDL calls Feed when the stream wants data, and Feed mixes that much and puts it
 * in. The game reaches the same mixer through Audio.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop.Sound;

/// <summary>The sound card, fed by a mixer.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesPerBatch = 1024;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Native code holds only this handle's number, which the garbage collector cannot see, so the
    /// handle keeps the mixer alive. It is not readonly, since Dispose must clear the field itself
    /// and not a copy.
    /// </summary>
    GCHandle<Mixer> mixer;

    Speaker(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        // SDL opens the device paused, so nothing would sound without this.
        Resume();
    }

    public IAudio Audio => mixer.Target;

    /// <summary>The default sound card, or null when the machine has none.</summary>
    public static Speaker? Open(ILog log)
    {
        // Must come before the audio subsystem starts, as that is when the errors would be
        // printed.
        HushMissingCard();
        var mixer = new GCHandle<Mixer>(new());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
        if (stream is not null) return new(stream, mixer);

        log.Write(LogLevel.Info, $"There is no sound card, so the game plays in silence ({SDL_GetError()}).");
        mixer.Dispose();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);
    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and only then may
        // the handle that Feed uses be freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>Linux's sound library prints a screenful of errors when there is no card, unless it is given an ear for them.</summary>
    static void HushMissingCard()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* batch = stackalloc float[SamplesPerBatch];
        // Mixes in pieces that fit the stack buffer: 10000 bytes are 2500 samples, mixed as 1024,
        // 1024 and 452. A request for zero bytes mixes nothing.
        for (int wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= SamplesPerBatch)
        {
            int count = Math.Min(wanted, SamplesPerBatch);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(batch, count));
            SDL_PutAudioStreamData(stream, (nint)batch, count * sizeof(float));
        }
    }
}
