/*
 * Opens an SDL playback stream whose callback, Feed, pulls mono float samples from Audio.Mix when
 * the device wants more. The frame loop closes it through SetPaused while the game is minimised,
 * and a null stream means closed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Feeds the mixer to the default output. Where there is none, the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesAtOnce = 512;

    private readonly bool _hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    private SDL_AudioStream* _stream;

    public AudioDevice() => SetPaused(false);

    public bool IsOpen => _stream is not null;

    /// <summary>Pausing closes the device: one that is only paused keeps waking to play silence.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused) Dispose();
        else if (_hasDriver && !IsOpen) Open();
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        // Null makes IsOpen false, so that the next SetPaused(false) opens a new stream.
        _stream = null;
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens a device stream paused, so without this Feed would not be called.
        if (IsOpen) SDL_ResumeAudioStreamDevice(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // A request of 4800 bytes is 1200 samples, mixed as 512, 512 and 176 through the one
        // buffer.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            Audio.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
