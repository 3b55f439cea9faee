/*
 * Takes the types of land from an ability's impose modifiers, sorts them by GetWight and shows
 * them in a fixed set of icons. Init hides all the icons before it fills them, so none stays from
 * the last ability.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Book;

/// <summary>The row of the ability popup that shows the types of land that an ability helps to reach.</summary>
public sealed class AbilityPopupIconFeild : Component
{
    /// <summary>
    /// Init's Zip stops at the shorter list, so types beyond this number are not shown.
    /// </summary>
    public const int Places = 4;

    /// <summary>
    /// The place here is the sort order. A type not listed weighs 0 and comes first, before
    /// Military (1) and Rich (4).
    /// </summary>
    private static readonly CountryFeatures[] DisplayOrder =
    [
        CountryFeatures.Military, CountryFeatures.Peaceful, CountryFeatures.Poor, CountryFeatures.Rich,
        CountryFeatures.Undeveloped, CountryFeatures.Developed, CountryFeatures.Primitive, CountryFeatures.Organized,
    ];

    private readonly AbilityPopupFeatureIcon[] _featureIcons =
        [.. Enumerable.Range(0, Places).Select(_ => new AbilityPopupFeatureIcon())];

    /// <summary>From 1 for the outer types; 0 for everything else.</summary>
    public static int GetWight(CountryFeatures feature) => Array.IndexOf(DisplayOrder, feature) + 1;

    public void Init(AbilityObject ability)
    {
        var features = ability.AbilityData.ImposeModifiers.Select(modifier => modifier.CountryModifierType)
            .Where(feature => feature.IsCountryType()).OrderBy(GetWight).ToList();
        Node.SetActive(features.Count > 0);
        foreach (var icon in _featureIcons)
            icon.Hide();
        foreach (var (icon, feature) in _featureIcons.Zip(features))
            icon.Show(feature);
    }

    protected override void OnBuild() =>
        this.With(new HorizontalLayout { Spacing = 10 }).Holding([.. _featureIcons.Select(icon => icon.Node)]);
}
