using Numen.Game.Events.Director;

namespace Numen.Game.Events.Combos;

/// <summary>One combo of the collection: its title, and the abilities that bring it about.</summary>
public sealed class ComboEvenPanel(EventHandlerData data, bool collected) : Component
{
    protected override void OnBuild() => this.Holding(
        Theme.Card(
            Theme.Heading(data.HeaderText).FontSize(30).OneLine().Tinted(collected ? Palette.Gold : Palette.QuietText),
            Theme.Row([.. data.AbilityImageName.Select(name => new ComboEventAbility(name, collected).Node)]).Spacing(14))
        .Skinned(collected ? Skins.Card : Skins.Well).Stretch());
}
