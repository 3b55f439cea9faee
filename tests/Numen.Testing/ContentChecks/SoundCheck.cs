/*
 * Matches the rows of the sound settings with the enum of clip types, then loads the clip of each
 * row to test its length and volume.
 */
using Numen.Engine.Audio;
using Numen.Game.Interface.Sound;

namespace Numen.Testing.ContentChecks;

/// <summary>Every type that the game plays has one clip, which can be read.</summary>
public sealed class SoundCheck : IContentCheck
{
    private const float ShortestMusic = 90;

    /// <summary>
    /// These types are excused only from having a row. If one has a row, its clip and volume are
    /// tested all the same.
    /// </summary>
    private static readonly AudioClipType[] NeverPlayed =
        [AudioClipType.ButtonClick, AudioClipType.AtheismBubble, AudioClipType.HearthBubbleClose];

    public void Check(ContentReport report)
    {
        const string file = AudioClipSettings.File;
        var rows = AudioClipSettings.LoadAll();
        report.Note($"{rows.Count} sounds and pieces of music");

        foreach (var type in Enum.GetValues<AudioClipType>().Except(NeverPlayed))
            report.Require(rows.Count(row => row.ClipType == type) == 1, file, $"{type}", "needs exactly one row.");

        foreach (var row in rows)
        {
            // The length must exceed this, so music of exactly 90 fails, and so does another sound
            // of length 0.
            float shortest = row.ClipType is AudioClipType.LevelMusic or AudioClipType.MainMenu ? ShortestMusic : 0;
            report.Require(AudioClip.Load(row.Clip).Length > shortest, file, $"{row.ClipType}", "is too short.");
            report.Require(row.Volume is > 0 and <= 1, file, $"{row.ClipType}", "needs a volume above 0 and up to 1.");
        }
    }
}
