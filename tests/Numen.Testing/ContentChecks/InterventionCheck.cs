/*
 * Compares the entries of the ability config with the enum, with the classes in the game's
 * assembly and with the list Aimed. Check first counts the entries of each type except Default,
 * then tests the class, flags and price of each entry, and last the countries that monolith
 * entries name.
 */
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Active.Settings;
using Numen.Game.World.Countries;

namespace Numen.Testing.ContentChecks;

/// <summary>Every intervention has one entry, of the kind and with the flags that its rules expect.</summary>
public sealed class InterventionCheck : IContentCheck
{
    /// <summary>
    /// These types must have needCountry set, and the others must not. An ability that starts or
    /// stops being aimed at a country has to change here too.
    /// </summary>
    private static readonly ActiveAbilityType[] Aimed =
    [
        ActiveAbilityType.Thunderbolt, ActiveAbilityType.Bifrost, ActiveAbilityType.HolyMessenger, ActiveAbilityType.Temple,
        ActiveAbilityType.WorldTree, ActiveAbilityType.Raid, ActiveAbilityType.SecretMass, ActiveAbilityType.Privacy,
        ActiveAbilityType.ContractKilling, ActiveAbilityType.SecretHeadquarters, ActiveAbilityType.Monolith,
        ActiveAbilityType.GateOfTheWorlds, ActiveAbilityType.DevouringMist,
    ];

    public void Check(ContentReport report)
    {
        const string File = ActiveAbilityConfig.File;

        var all = ActiveAbilityConfig.Shipped.ActiveAbilities;
        foreach (var type in Enum.GetValues<ActiveAbilityType>().Except([ActiveAbilityType.Default]))
            report.Require(
                all.Count(entry => entry.ActiveAbilityType == type) == 1, File, $"{type}", "it needs exactly one entry.");

        foreach (var entry in all)
        {
            string name = $"{entry.ActiveAbilityType}";
            // Finds the class by name, in the namespace of Monolith: the type Monolith expects
            // exactly that class. Where no class has the name, GetType gives null and the entry
            // must be a plain BaseActiveAbility. Renaming or moving a class therefore changes what
            // is expected.
            var kind = typeof(BaseActiveAbility).Assembly.GetType($"{typeof(Monolith).Namespace}.{name}");
            report.Require(entry.GetType() == (kind ?? typeof(BaseActiveAbility)), File, name, "its kind is wrong.");
            report.Require(entry.NeedCountry == Aimed.Contains(entry.ActiveAbilityType), File, name, "\"needCountry\" is wrong.");
            // The comparison with 0 binds first: an active entry at cost 0 fails, and so does an
            // inactive one at cost 5.
            report.Require(
                entry.IsActive == entry.BaseCost > 0, File, name, "it must have both a button and a price, or neither.");
        }

        foreach (var pair in all.OfType<Monolith>().SelectMany(monolith => monolith.Countries))
        {
            foreach (string id in (string[])[pair.CountryFirst, pair.CountrySecond])
                report.Require(
                    CountryData.All.Any(country => country.CountryID == id), File, nameof(Monolith), $"\"{id}\" is no country.");
        }
    }
}
