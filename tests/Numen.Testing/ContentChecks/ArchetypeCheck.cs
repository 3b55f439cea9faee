/*
 * Tests the numbers of each shipped archetype against the limits that a playable game needs. Check
 * walks the archetypes beside the enum of their types, which supplies the name of the file to
 * blame. Most rules look at one config alone, while the last combines the archetype's penalties
 * with each of its difficulty levels through WorstPenalty.
 */
using Numen.Game.World.Tuning;

namespace Numen.Testing.ContentChecks;

/// <summary>Every archetype can be played: nothing divides by zero, and every country can be converted.</summary>
public sealed class ArchetypeCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        var archetypes = ArchetypeCollections.Shipped.BaseArchetype;
        report.Note($"{archetypes.Count} archetypes");

        // Zip pairs by position, so the list has to follow the order of the enum. The first rule
        // below reports an archetype that is out of step. Zip ends with the shorter of the two.
        foreach (var (type, archetype) in Enum.GetValues<ArchetypeType>().Zip(archetypes))
        {
            void Require(bool holds, string place, string problem) =>
                report.Require(holds, ArchetypeCollections.FileOf(type), place, problem);

            var (time, stats, spread) = (archetype.TimeConfig, archetype.ReligionConfig, archetype.SpreadConfig);
            Require(archetype.ArchetypeType == type, "archetypeType", "must be the file's name.");
            Require(time.IncreasedTickDuration > 0 && time.IncreasedTickDuration < time.NormalTickDuration, "timeConfig",
                "a fast year must be shorter than a normal one, and longer than nothing.");
            // Austerity or Fanaticism may be 0, but not both: 0 and 0.2 pass, 0 and 0 fail.
            Require(stats is { Popularity: > 0, Austerity: >= 0, Fanaticism: >= 0 } && stats.Austerity + stats.Fanaticism > 0,
                "religionConfig", "believers and super-believers must both grow.");
            Require(stats.Popularity < stats.PopularityMaxValue && stats.Austerity < stats.AusterityMaxValue
                && stats.Fanaticism < stats.FanaticismMaxValue, "religionConfig", "each stat must start below its maximum.");
            Require(spread is { PublicContact: > 0, TickCountForBeliever: > 0, BelieverModifier: > 0 }, "spreadConfig",
                "every value must be above zero.");
            Require(archetype.AteismConfig is { Stabilizer: > 1, AteismDetectionDivision: > 0, BlocksTheBirthOfReligion: > 0 },
                "ateismConfig", "stabilizer, ateismDetectionDivision and blocksTheBirthOfReligion must be above zero.");
            Require(archetype.EnlightenmentConfig.CountOfFanaticForPoints > 0, "enlightenmentConfig",
                "countOfFanaticForPoints must be above zero.");
            Require(archetype.CountryFeaturesConfig.Penalties.All(penalty => penalty.FeatureType.IsCountryType()),
                "penalties", "only country types have penalties.");
            foreach (var level in archetype.DifficultyLevels)
                Require(WorstPenalty(archetype, level) > -1, "penalties", $"on {level.Type} some country would never convert.");
        }
    }

    /// <summary>
    /// Takes country types in threes, in enum order, and adds up the lowest penalty of each group
    /// plus the level's own penalty, once for each group. With two groups whose lowest are -0.3 and
    /// -0.2 and a level penalty of -0.1, the result is -0.4 - 0.3 = -0.7, which is above -1 and
    /// passes. A type without penalties counts as 0. Adding a country type to the enum shifts the
    /// groups after it.
    /// </summary>
    private static float WorstPenalty(Archetype archetype, DifficultyLevel level) => Enum.GetValues<CountryFeatures>()
        .Where(feature => feature.IsCountryType())
        .Select(feature => archetype.CountryFeaturesConfig.Penalties.Where(p => p.FeatureType == feature).Sum(p => p.Value))
        .Chunk(3)
        .Sum(group => group.Min() + level.AdditionalFeaturePenaltie);
}
