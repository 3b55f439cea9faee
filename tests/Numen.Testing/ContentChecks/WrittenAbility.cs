/*
 * Pairs each ability with its file, so that a check can say where a problem lies. All() crosses
 * every category with every archetype and keeps the first pair for each file before reading, so a
 * file that several pairs share yields its entries once.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.World.Tuning;

namespace Numen.Testing.ContentChecks;

/// <summary>An ability, and the file that it is written in.</summary>
public sealed record WrittenAbility(string File, BaseAbilityData Data)
{
    /// <summary>Every entry of every file, once.</summary>
    public static List<WrittenAbility> All() =>
    [
        .. Enum.GetValues<AbilityCategory>()
            .SelectMany(_ => Enum.GetValues<ArchetypeType>(),
                (page, type) => (page, type, file: AbilityConfig.FileOf(page, type)))
            .DistinctBy(source => source.file)
            .SelectMany(source => AbilityConfig.ReadPage(source.page, source.type),
                (source, data) => new WrittenAbility(source.file, data)),
    ];

    public void Require(ContentReport report, bool holds, string problem) =>
        report.Require(holds, File, $"ability {Data.AbilityID}", problem);
}
