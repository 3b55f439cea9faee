/*
 * Shows one type of land as an icon, a name with its hearth marks, and a progress bar below.
 * OnBuild arranges the parts once, and InitFeature fills them from a FeatureData and a colour.
 */
using Numen.Game.Core.Sprites;
using Numen.Game.Interface.Widgets;
using Numen.Game.World.Tuning;
using SkiaSharp;

namespace Numen.Game.Interface.Hud;

/// <summary>One type of land in the summary of the world: a bar, and a mark for each hearth of atheism.</summary>
public sealed class FeatureElement : Component
{
    private readonly Image _featureImage = Theme.Icon(size: 68);
    private readonly Label _name = Theme.Body().OneLine().Left();
    private readonly Bar _featureProgress = Theme.Bar(Palette.Text);
    private readonly HorizontalLayout _hearthParent = Theme.Row().Spacing(2);

    public void InitFeature(FeatureData data, SKColor color)
    {
        Node.Name = data.FeatureType.ToString();
        _featureImage.Sprite = SpriteLoader.LoadSpriteByName(data.FeatureType.SpriteName());
        _name.SetKey($"{data.FeatureType}_header");
        (_featureProgress.Value, _featureProgress.Fill.Color) = (data.FeatureProgress, color);
        // Marks are added to those already there, so an element is filled only once: 2 hearths and
        // then 3 would leave 5 icons. A count of zero adds none.
        for (int i = 0; i < data.HearthCount; i++)
            _hearthParent.Holding(Theme.Icon("EyeOff", MedallionStyle.Purple, 34).Named("Hearth"));
    }

    protected override void OnBuild() => this.Holding(
        Theme.Row(_featureImage, Theme.Column(Theme.Row(_name.Flexible(), _hearthParent), _featureProgress).Spacing(4).Flexible())
            .Spacing(14).Padding(0, 0, 14, 0).Stretch());
}
