/*
 * Renders the recordings whose names contain the filter word and writes each as an Ogg file under
 * the content folder. Run makes its cheap checks first, the filter and then the encoder, so that a
 * mistake costs no synthesis. Make then performs, masters and encodes one recording.
 */
using Numen.Testing;
using Numen.Tools.Audio.Pieces;
using Numen.Tools.Audio.Studio;

namespace Numen.Tools.Audio;

/// <summary>Synthesises the music and the sounds. The same code always gives the same files.</summary>
internal sealed class AudioVerb : IVerb
{
    public string Name => "audio";

    public string Usage => "[filter]";

    public string Summary => "Synthesises the music and the sounds into content/audio.";

    public int Run(Arguments arguments)
    {
        string filter = arguments.Next() ?? "";
        Recording[] all = [MenuMusic.Recording, LevelMusic.Recording, .. Sounds.Recordings];
        var chosen = all.Where(recording => recording.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
            throw new UsageException($"No recording has \"{filter}\" in its name.");

        if (!OggEncoder.IsInstalled())
        {
            Console.Error.WriteLine("This needs the program oggenc: install the package vorbis-tools.");
            return 1;
        }

        var folder = Directory.CreateDirectory(Path.Combine(Repository.ContentFolder, "audio"));
        // Recordings render in parallel, yet AsOrdered keeps the reports in the order of the list.
        // Each piece of music builds its own Ensemble with its own Random, so its notes don't
        // depend on how the threads are scheduled.
        foreach (string report in chosen.AsParallel().AsOrdered().Select(recording => Make(recording, folder.FullName)))
            Console.WriteLine(report);
        return 0;
    }

    private static string Make(Recording recording, string folder)
    {
        var track = recording.Perform();
        track.Master(recording.Loudness);
        OggEncoder.Encode(track, Path.Combine(folder, recording.Name + ".ogg"));
        return $"{recording.Name,-20} {track.Seconds,6:0.0} s   loudness {track.Loudness,5:0.0} dB   peak {track.Peak,5:0.0} dB";
    }
}
