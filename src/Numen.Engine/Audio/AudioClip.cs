using NVorbis;

namespace Numen.Engine.Audio;

/// <summary>A sound or a piece of music: an Ogg Vorbis file, which stays on the disk and is decoded only as it is heard.</summary>
public sealed class AudioClip(string name, Func<Stream> open)
{
    private float? _length;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => _length ??= Measure();

    internal VorbisReader OpenDecoder()
    {
        var decoder = new VorbisReader(open(), closeOnDispose: true);
        if (decoder is { SampleRate: Mixer.SampleRate, Channels: Mixer.Channels })
            return decoder;

        decoder.Dispose();
        throw new InvalidDataException($"{name} must be in stereo at {Mixer.SampleRate} Hz.");
    }

    private float Measure()
    {
        using var decoder = OpenDecoder();
        return (float)decoder.TotalSamples / Mixer.SampleRate;
    }
}
