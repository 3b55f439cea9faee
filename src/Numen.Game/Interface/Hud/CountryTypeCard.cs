using Numen.Game.Core.Sprites;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Hud;

/// <summary>One of a country's four types: its icon, its name and what it means.</summary>
/// <param name="groupKey">Names what the type is about.</param>
internal sealed class CountryTypeCard(string groupKey) : Component
{
    private readonly Image _image = Theme.Icon(size: 68);
    private readonly Label _header = Theme.Counter().FontSize(30).Left();
    private readonly Label _description = Theme.Body().FontSize(24).Aligned(Anchor.TopLeft);

    public void Show(CountryFeatures type)
    {
        _image.Sprite = SpriteLoader.LoadSpriteByName(type.SpriteName());
        _header.SetKey($"{type}_header");
        _description.SetKey($"{type}_description");
    }

    protected override void OnBuild() => this.Sized(340, 222).Holding(
        Theme.Card(
                Theme.Row(_image, Theme.Column(Theme.Caption(groupKey).OneLine().Left(), _header).Spacing(-2).Flexible())
                    .Spacing(14),
                _description.Flexible())
            .Padding(18, 14).Spacing(8).Stretch());
}
