using System.Buffers.Binary;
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

    private byte[] Bytes => _file.Value ?? throw new ContentException(Path, "there is no such file.");

    /// <param name="path">Under <c>content/</c>.</param>
    public static AudioClip Load(string path) => Resources.Load(path, path => new AudioClip(path));

    internal VorbisReader OpenDecoder()
    {
        var decoder = new VorbisReader(new MemoryStream(Bytes, writable: false), closeOnDispose: true);
        if (decoder is { SampleRate: Mixer.SampleRate, Channels: Mixer.Channels })
            return decoder;

        decoder.Dispose();
        throw new ContentException(Path, $"it must be in stereo at {Mixer.SampleRate} Hz.");
    }

    // Setting up a decoder takes longer than a frame; the header of the file's last page counts the samples too.
    private float Measure()
    {
        const int sampleCountOffset = 6;
        int lastPage = Bytes.AsSpan().LastIndexOf("OggS\0"u8);
        if (lastPage < 0)
            throw new ContentException(Path, "it is not an Ogg file.");

        return (float)BinaryPrimitives.ReadInt64LittleEndian(Bytes.AsSpan(lastPage + sampleCountOffset)) / Mixer.SampleRate;
    }
}
