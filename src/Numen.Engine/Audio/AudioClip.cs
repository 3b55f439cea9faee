using Numen.Engine.Assets;
using NVorbis;

namespace Numen.Engine.Audio;

/// <summary>A sound or a piece of music: an Ogg Vorbis file, read when first needed and decoded only as it is heard.</summary>
public sealed class AudioClip
{
    private readonly Lazy<byte[]?> _file;
    private float? _length;

    private AudioClip(string path)
    {
        var content = App.Host.Content;
        (Path, _file) = (path, new(() => content.Read(path)));
    }

    public string Path { get; }

    /// <summary>In seconds.</summary>
    public float Length => _length ??= Measure();

    /// <param name="path">Under <c>content/</c>.</param>
    public static AudioClip Load(string path) => Resources.Load(path, path => new AudioClip(path));

    internal VorbisReader OpenDecoder()
    {
        byte[] file = _file.Value ?? throw new ContentException(Path, "there is no such file.");
        var decoder = new VorbisReader(new MemoryStream(file, writable: false), closeOnDispose: true);
        if (decoder is { SampleRate: Mixer.SampleRate, Channels: Mixer.Channels })
            return decoder;

        decoder.Dispose();
        throw new ContentException(Path, $"it must be in stereo at {Mixer.SampleRate} Hz.");
    }

    private float Measure()
    {
        using var decoder = OpenDecoder();
        return (float)decoder.TotalSamples / Mixer.SampleRate;
    }
}
