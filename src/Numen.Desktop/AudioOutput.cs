using Numen.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Numen.Desktop;

/// <summary>Keeps the sound device supplied from the mixer, on its own thread so that a slow frame is not heard.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockFrames = 512;

    // About 60 ms: enough to ride out a garbage collection, and little enough for a sound to follow its click.
    private const int QueuedBytes = 5 * BlockFrames * Mixer.Channels * sizeof(float);

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(5);

    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private readonly Thread _thread;
    private volatile bool _isClosing;

    private AudioOutput(Mixer mixer, SDL_AudioStream* stream)
    {
        _mixer = mixer;
        _stream = stream;
        _thread = new Thread(Supply) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.Highest };
        _thread.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null on a machine that has no sound device.</summary>
    public static AudioOutput? Open(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream == null ? null : new AudioOutput(mixer, stream);
    }

    public void Dispose()
    {
        _isClosing = true;
        _thread.Join();
        SDL_DestroyAudioStream(_stream);
    }

    private void Supply()
    {
        Span<float> block = stackalloc float[BlockFrames * Mixer.Channels];
        while (!_isClosing)
        {
            if (SDL_GetAudioStreamQueued(_stream) is < 0 or >= QueuedBytes)
            {
                Thread.Sleep(Nap);
                continue;
            }

            _mixer.Mix(block);
            fixed (float* samples = block)
                SDL_PutAudioStreamData(_stream, (nint)samples, block.Length * sizeof(float));
        }
    }
}
