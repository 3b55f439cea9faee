/*
 * Pipes a track into oggenc as raw samples, so no uncompressed file is written on the way.
 * IsInstalled lets a caller find out beforehand whether the program can be started, since Encode
 * does not check and would end in a Win32Exception.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Numen.Tools.Audio.Studio;

/// <summary>Writes Ogg Vorbis files with the program oggenc.</summary>
internal static class OggEncoder
{
    private const string Program = "oggenc";

    public static bool IsInstalled()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo(Program, "--version") { RedirectStandardOutput = true })!;
            probe.WaitForExit();
            return true;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program cannot be found or started.
            return false;
        }
    }

    public static void Encode(Track track, string file)
    {
        short[] samples = new short[track.Left.Length * 2];
        for (int i = 0; i < track.Left.Length; i++)
        {
            // Left and right alternate, as oggenc expects of stereo. Samples must lie within -1
            // and 1 to fit a short: 0.5 becomes 16384.
            samples[2 * i] = (short)MathF.Round(track.Left[i] * short.MaxValue);
            samples[2 * i + 1] = (short)MathF.Round(track.Right[i] * short.MaxValue);
        }

        // The serial number is random unless given, and would make every run a change to commit.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Signal.Rate}", "--quality=4", "--serial=1", "-o", file, "-"];
        using var encoder = Process.Start(new ProcessStartInfo(Program, arguments) { RedirectStandardInput = true })!;
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        // Closing the input tells oggenc that the sound is over; without it both processes would
        // wait for each other.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"{Program} could not write {file}.");
    }
}
