namespace Numen.Tools.Audio.Studio;

/// <summary>
/// A stereo tape. A looping one is a ring: whatever sounds past its end, reverb included, is heard at its start,
/// so it has no seam.
/// </summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const double PeakCeiling = -3;
    private const double MomentSeconds = 0.3;
    private const double TailShare = 0.3;

    public float[] Left { get; } = Signal.Silence(seconds);

    public float[] Right { get; } = Signal.Silence(seconds);

    public double Seconds => seconds;

    public double Peak => 20 * Math.Log10(Math.Max(Left.Max(Math.Abs), Right.Max(Math.Abs)));

    /// <summary>The mean power of the loudest moment, in decibels below full scale.</summary>
    public double Loudness => 10 * Math.Log10(Left
        .Zip(Right, (left, right) => (left * left + right * right) / 2)
        .Chunk(Signal.Samples(MomentSeconds))
        .Max(moment => moment.Sum() / Signal.Samples(MomentSeconds)));

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(double time, float[] signal, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        int start = Signal.Samples(time);
        int length = loops ? signal.Length : Math.Min(signal.Length, Left.Length - start);
        for (int i = 0; i < length; i++)
        {
            int place = (start + i + Left.Length) % Left.Length;
            Left[place] += (float)(signal[i] * gain * left);
            Right[place] += (float)(signal[i] * gain * right);
        }

        return this;
    }

    public Track Reverberate(double decay, double amount)
    {
        var hall = new Hall(decay);

        // On a loop the hall must already be ringing with the end when the start is played.
        int leadIn = loops ? Signal.Samples(decay * 2) : 0;
        for (int i = Left.Length - leadIn; i < Left.Length; i++)
            hall.Next(Left[i] + Right[i]);

        for (int i = 0; i < Left.Length; i++)
        {
            var echo = hall.Next(Left[i] + Right[i]);
            Left[i] += (float)(echo.Left * amount);
            Right[i] += (float)(echo.Right * amount);
        }

        return this;
    }

    /// <summary>Brings the track to a loudness, or as near as its peaks allow.</summary>
    public void Master(double loudness)
    {
        if (!loops)
        {
            Left.Fade(attack: 0.001, release: seconds * TailShare);
            Right.Fade(attack: 0.001, release: seconds * TailShare);
        }

        float gain = (float)Math.Pow(10, Math.Min(loudness - Loudness, PeakCeiling - Peak) / 20);
        for (int i = 0; i < Left.Length; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }
}
