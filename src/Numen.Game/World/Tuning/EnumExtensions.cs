/*
 * Casts between enumerations whose members have equal numbers, with a range check so that a value
 * outside its group becomes Random. Everything here leans on the order of CountryFeatures.
 */
using Numen.Game.Abilities.Passive;

namespace Numen.Game.World.Tuning;

/// <summary>Converts between the enumerations that share the numbering of <see cref="CountryFeatures"/>.</summary>
public static class EnumExtensions
{
    private const int GroupSize = 3;

    public static CountryFeatures ToCountryFeatures(this StatType type) => InGroup((int)type, CountryFeatures.Popularity);

    public static CountryFeatures ToCountryFeatures(this MilitancyType type) => InGroup((int)type, CountryFeatures.Military);

    public static CountryFeatures ToCountryFeatures(this WelfareType type) => InGroup((int)type, CountryFeatures.Rich);

    public static CountryFeatures ToCountryFeatures(this AdvancedType type) => InGroup((int)type, CountryFeatures.Developed);

    public static CountryFeatures ToCountryFeatures(this ReligionType type) => InGroup((int)type, CountryFeatures.Organized);

    /// <summary>
    /// Needs AbilityType to list the country types in the same order from Military on: Poor is 8
    /// and Military 3, so it maps to five places after AbilityType.Military.
    /// </summary>
    public static AbilityType ToAbilityType(this CountryFeatures feature) =>
        feature.IsCountryType() ? AbilityType.Military + (feature - CountryFeatures.Military) : AbilityType.None;

    public static bool IsCountryType(this CountryFeatures feature) =>
        feature is >= CountryFeatures.Military and <= CountryFeatures.Primitive;

    public static string SpriteName(this CountryFeatures feature) => $"{feature}_sprite";

    /// <summary>Whether it is the middle type of its group.</summary>
    public static bool IsNeutral(this CountryFeatures feature) =>
        feature is CountryFeatures.Neutral or CountryFeatures.Prosperous or CountryFeatures.Ordinary or CountryFeatures.Pantheon;

    /// <summary>
    /// Rich is 6, so its group accepts 6 to 8: Poor, at 8, passes, while 9 gives Random.
    /// </summary>
    private static CountryFeatures InGroup(int value, CountryFeatures first) =>
        value >= (int)first && value < (int)first + GroupSize ? (CountryFeatures)value : CountryFeatures.Random;
}
