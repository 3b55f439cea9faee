/*
 * Shows the types of land in rows of three, each with a heading, in a dialog that a click on an
 * AbilityPopupFeatureIcon opens.
 */
using Numen.Game.Core.Windows;
using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Book;

/// <summary>The key to the signs of the twelve types of land.</summary>
public sealed class AbilityFeaturePopup : BaseGameObject
{
    private const int TypesInGroup = 3;

    public override bool IsPopUp => true;

    public void OnClickButtonClose() => Close();

    /// <summary>
    /// The rows follow the order of the enum's values, so twelve types give four rows.
    /// </summary>
    protected override Node Build() => Theme.Dialog(
    [
        Theme.Title("FeaturesHeader"),
        Theme.Body("FeaturesText"),
        .. Enum.GetValues<CountryFeatures>().Where(feature => feature.IsCountryType()).Chunk(TypesInGroup).Select(Group),
    ]).Width(940).Spacing(16).ClosedBy(OnClickButtonClose);

    /// <summary>
    /// The heading's text key comes from the first type, so reordering the enum changes both groups
    /// and keys.
    /// </summary>
    private static Node Group(CountryFeatures[] types) => Theme.Row(
        [Theme.Body($"FeatureGroup_{types[0]}").Bold().Tinted(Palette.Gold).Left().OneLine().Width(140), .. types.Select(Sign)])
        .Skinned(Skins.Card).Padding(22, 14).Spacing(8);

    private static Node Sign(CountryFeatures type) => Theme.Row(
        Theme.Picture($"{type} mini").Sized(60),
        Theme.Caption($"Feature_{type}").Tinted(Palette.Text).Left().OneLine().Flexible()).Spacing(12).Width(204);
}
