/*
 * Lays out four cards in two columns, each showing two opposite country features with a swap sign
 * between them. A click on a card hands its pair to ChangeFeature, which applies the swap and
 * closes the window. Closing the dialog runs Dismiss instead, which reverts the ability.
 */
using Numen.Game.Core.Sprites;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Active.Popups;

public sealed partial class AlignBalancePopup
{
    protected override Node Build() => Theme.Dialog(
            Theme.Title(nameof(ActiveAbilityType.AlignBalance)),
            Theme.Body("AlignBalanceText").Quiet(),
            Theme.Grid(
                2, 400, 190,
                Pair(AlignBalanceType.Militancy, CountryFeatures.Military, CountryFeatures.Peaceful),
                Pair(AlignBalanceType.Prosperity, CountryFeatures.Rich, CountryFeatures.Poor),
                Pair(AlignBalanceType.Maturity, CountryFeatures.Developed, CountryFeatures.Undeveloped),
                Pair(AlignBalanceType.Organization, CountryFeatures.Organized, CountryFeatures.Primitive)))
        .ClosedBy(Dismiss);

    /// <summary>
    /// Sprite and text are looked up by the enum member's name, so Military needs "Military_sprite"
    /// and "Feature_Military"; renaming a member breaks both.
    /// </summary>
    private static Node Side(CountryFeatures feature) => Theme.Column(
        Theme.Icon(SpriteLoader.LoadSpriteByName($"{feature}_sprite"), 92),
        Theme.Body($"Feature_{feature}").OneLine()).Spacing(8).Width(140);

    /// <summary>
    /// The two features only decide what the card shows. The pair alone reaches the controller, so
    /// the arguments in Build have to agree.
    /// </summary>
    private Button Pair(AlignBalanceType pair, CountryFeatures first, CountryFeatures second)
    {
        var swap = Theme.Glyph("SwapHorizontal", 56).Tinted(Palette.Gold);
        var button = Theme.Clickable(Theme.Row(Side(first), swap, Side(second)).Spacing(8).Named($"{pair}").Skinned(Skins.Card));
        button.Clicked += () => ChangeFeature(pair);
        return button;
    }
}
