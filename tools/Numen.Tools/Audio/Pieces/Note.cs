namespace Numen.Tools.Audio.Pieces;

/// <summary>A pitch in hertz, and when it sounds, in seconds.</summary>
internal readonly record struct Note(double Frequency, double Start, double Length)
{
    public double End => Start + Length;
}
