using Numen.Game.Core.Sprites;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;
using static Numen.Game.Core.Localization.LocalizationManager;

namespace Numen.Game.Events.Popups;

/// <summary>
/// Under a ruler's request: her land's four types, each marked as suited or not by the abilities learned so far, and
/// the count that she wants. It is read afresh whenever the popup opens, as it does from her bubble while the task runs.
/// </summary>
public sealed class RulerTraits : Component
{
    private const float EmblemSize = 52;

    private readonly HorizontalLayout _traits = Theme.Row().Spacing(22);
    private readonly Label _tally = Theme.Caption().Ink().Bold();

    /// <summary>Whether it is the request whose task this shows.</summary>
    public static bool Explains(EventHandlerData data) =>
        data is { Subtype: EventSubtype.Ruler, AdditionalGameplayEffect: AdditionalGameplayEffect.SpawnRulerBubble };

    /// <param name="land">Her land; without one there is nothing to show.</param>
    public void Show(MapCountry? land)
    {
        Node.SetActive(land != null);
        _traits.Node.DestroyChildren();
        if (land == null)
            return;

        int suited = 0;
        foreach (var trait in land.MapCountryFeatures)
        {
            bool fits = ReligionController.Instance.GetFeatureCount(trait) > 0;
            suited += fits ? 1 : 0;
            _traits.Holding(Trait(trait, fits));
        }

        _tally.Text = Localize("RulerTraitsTally", suited, MapCountry.TypesThatSatisfyRuler);
    }

    protected override void OnBuild() => this.Holding(Theme.Column(_traits, _tally).Spacing(6));

    // The emblem shows the type; the word, not the shade alone, says whether it is suited.
    private static Node Trait(CountryFeatures trait, bool fits)
    {
        var emblem = Theme.Icon(SpriteLoader.LoadSpriteByName(trait.SpriteName()), EmblemSize);
        emblem.Shading = fits ? Shading.None : Shading.Disabled;
        var state = Theme.Caption(fits ? "RulerTraitSuited" : "RulerTraitUnsuited").Ink().Left().OneLine();
        if (fits)
            state.Bold();
        return Theme.Row(
            emblem,
            Theme.Column(Theme.Caption($"Feature_{trait}").Ink().Bold().Left().OneLine(), state).Spacing(0)).Spacing(10);
    }
}
