/*
 * Lays out the window on the state of the world. The widgets are made with the object, so Build
 * only arranges them, and SetInfo later fills them through the same fields. The grid starts empty:
 * AddFeature puts in an element for each type and looks up its colour here, so a type that is to
 * be shown needs an entry in the list.
 */
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Hud;

public sealed partial class AllCountryInfo
{
    // Each bar has the colour of its type's medallion.
    private static readonly FeatureProgressColor[] FeatureProgressColors =
    [
        new(CountryFeatures.Military, Palette.Fanatics), new(CountryFeatures.Peaceful, Palette.Good),
        new(CountryFeatures.Rich, Palette.Believers), new(CountryFeatures.Poor, Palette.Atheism),
        new(CountryFeatures.Developed, Palette.Enlightened), new(CountryFeatures.Undeveloped, Palette.Good),
        new(CountryFeatures.Organized, Palette.Atheism), new(CountryFeatures.Primitive, Palette.Fanatics),
    ];

    private readonly Label _citizenCount = Theme.Counter();
    private readonly Label _religionProgress = Theme.Counter();
    private readonly Label _ateismProgress = Theme.Counter();
    /// <summary>
    /// Two cells of 510 and their gap of 22 take 1042 of the dialog's 1162.
    /// </summary>
    private readonly GridLayout _featuresProgress = Theme.Grid(2, 510, 72).Spacing(22);
    /// <summary>
    /// A field initializer cannot refer to an instance method, so the handler has to stay static.
    /// </summary>
    private readonly Button _showUnbelievedCountriesButton =
        Theme.Button("WorldInfoShowUnbelieved").OnClick(ShowUnbelievedCountries);

    protected override Node Build() => Theme.Dialog(
            Theme.Title("WorldInfoHeader"),
            Theme.Row(
                Theme.Tally(Theme.Icon("AccountGroup", MedallionStyle.Blue, 72), _citizenCount, "HudPeople"),
                Theme.Tally(Theme.Icon("Earth", MedallionStyle.Gold, 72), _religionProgress, "WorldInfoLands"),
                Theme.Tally(Theme.Icon("EyeOff", MedallionStyle.Purple, 72), _ateismProgress, "WorldInfoHearths")),
            Theme.Column(Theme.Heading("WorldInfoTypes"), Theme.Caption("WorldInfoTypesHint")).Spacing(0),
            _featuresProgress,
            Theme.Column(_showUnbelievedCountriesButton).StretchChildren(false))
        .Width(1162).Spacing(22).ClosedBy(OnClickButtonClose);
}
