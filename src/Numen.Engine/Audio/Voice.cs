using Numen.Engine.Timing;
using NVorbis;

namespace Numen.Engine.Audio;

/// <summary>One playing of a clip. Its source sets the controls from the main thread while the mixer reads it.</summary>
internal sealed class Voice(AudioClip clip) : IDisposable
{
    // The gain glides to wherever it should be, in 30 ms at most: a step would be heard as a click.
    private const float GainStep = 1 / (0.03f * Mixer.SampleRate);

    private VorbisReader? _decoder;
    private float _gain;

    public float Volume { get; set; }

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Whether the mixer has ever taken it up.</summary>
    public bool IsHeard { get; set; }

    public bool HasEnded { get; private set; }

    public void AddTo(Span<float> output, Span<float> scratch)
    {
        bool isSilenced = IsStopped || IsPaused;
        HasEnded |= IsStopped && _gain == 0;
        if (HasEnded || (isSilenced && _gain == 0))
            return;

        float target = isSilenced ? 0 : Volume;
        if (_decoder == null)
            _gain = target;

        int count = Read(scratch[..output.Length]);
        for (int i = 0; i < count; i += Mixer.Channels)
        {
            _gain = _gain < target ? Math.Min(_gain + GainStep, target) : Math.Max(_gain - GainStep, target);
            output[i] += scratch[i] * _gain;
            output[i + 1] += scratch[i + 1] * _gain;
        }

        HasEnded = count < output.Length;
    }

    public void Dispose() => _decoder?.Dispose();

    private int Read(Span<float> samples)
    {
        try
        {
            _decoder ??= clip.OpenDecoder();
            int count = _decoder.ReadSamples(samples);
            if (count < samples.Length && Loops)
            {
                _decoder.Dispose();
                _decoder = clip.OpenDecoder();
                count += _decoder.ReadSamples(samples[count..]);
            }

            return count;
        }
        catch (Exception failure)
        {
            MainThread.Post(() => Log.Exception(failure));
            return 0;
        }
    }
}
