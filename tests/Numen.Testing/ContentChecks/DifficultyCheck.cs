/*
 * Checks the list of difficulty levels first, and then the default key counts, whose arrays must
 * be as long as the levels and the archetypes are many.
 */
using Numen.Game.World.Tuning;

namespace Numen.Testing.ContentChecks;

/// <summary>The four difficulty levels are all there, and a player can reach each of them.</summary>
public sealed class DifficultyCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        var levels = DifficultyLevel.LoadAll();
        report.Note($"{levels.Count} difficulty levels");
        // Comparing the whole sequence with the enum finds a missing level, a double one and a
        // wrong order in one step.
        report.Require(levels.Select(level => level.Type).SequenceEqual(Enum.GetValues<DifficultyType>()),
            DifficultyLevel.File, "the list", "must hold each level once, easiest first.");

        foreach (var level in levels.Where(level => level.Locked))
        {
            report.Require(level.Type is DifficultyType.Middle or DifficultyType.Hard,
                DifficultyLevel.File, level.Type.ToString(), "is locked, and no win unlocks it.");
        }

        // Without default values there is nothing to measure, and both length rules are skipped.
        if (DefaultValues.TryLoad() is { } defaults)
        {
            report.Require(defaults.DefaultKeysPerWin.Length == levels.Count,
                DefaultValues.File, "defaultKeysPerWin", "needs one number for each level.");
            report.Require(defaults.DefaultKeysForOpenArchetype.Length == Enum.GetValues<ArchetypeType>().Length,
                DefaultValues.File, "defaultKeysForOpenArchetype", "needs one number for each archetype.");
        }
    }
}
