namespace Numen.Engine.Audio;

/// <summary>
/// Sums whatever is playing. The game starts and steers voices on the main thread; the host pulls samples on one thread of
/// its own, which does all the decoding. While nobody pulls, nothing is decoded.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const int BlockLength = 512 * Channels;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 4f / SampleRate;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _mixing = [];
    private readonly float[] _block = new float[BlockLength];
    private float _limiterGain = 1;

    static Mixer() => App.OnEveryShutdown(() => Main = new Mixer());

    /// <summary>The running application's mixer.</summary>
    public static Mixer Main { get; private set; } = new();

    /// <summary>Fills <paramref name="output"/> with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();

        // Decoding happens outside the lock, so that starting a sound never holds up a frame.
        lock (_gate)
        {
            _mixing.Clear();
            _mixing.AddRange(_voices);
            foreach (var voice in _voices)
                voice.IsHeard = true;
        }

        foreach (var voice in _mixing)
        {
            for (int start = 0; start < output.Length; start += BlockLength)
                voice.AddTo(output[start..Math.Min(output.Length, start + BlockLength)], _block);

            if (voice.HasEnded)
                Remove(voice);
        }

        Limit(output);
    }

    internal void Start(Voice voice)
    {
        lock (_gate)
            _voices.Add(voice);
    }

    internal void Stop(Voice voice)
    {
        lock (_gate)
        {
            // A voice that is being heard fades out first; the others can simply go.
            voice.IsStopped = true;
            if (!voice.IsHeard)
                _voices.Remove(voice);
        }
    }

    private void Remove(Voice voice)
    {
        lock (_gate)
            _voices.Remove(voice);
        voice.Dispose();
    }

    // Any number of sounds may fall together; they are turned down as one instead of clipping.
    private void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += Channels)
        {
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            _limiterGain = Math.Min(_limiterGain + LimiterRecovery, peak > Ceiling ? Ceiling / peak : 1);
            output[i] *= _limiterGain;
            output[i + 1] *= _limiterGain;
        }
    }
}
