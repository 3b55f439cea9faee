using Numen.Engine.Audio;

namespace Numen.Testing;

/// <summary>Listens to the running application as a sound device would.</summary>
public static class Recorder
{
    /// <summary>The next samples, left and right in turn.</summary>
    public static float[] Listen(float seconds)
    {
        float[] samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Main.Mix(samples);
        return samples;
    }

    public static float Peak(this IEnumerable<float> samples) => samples.Select(Math.Abs).DefaultIfEmpty().Max();
}
