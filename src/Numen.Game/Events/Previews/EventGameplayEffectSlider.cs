using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.Events.Previews;

/// <summary>
/// A stat before and after. A gain is a paler length of the bar and a loss a black one; an arrow marks even the least.
/// </summary>
public sealed class EventGameplayEffectSlider(string nameKey) : EventGameplayEffectItem
{
    private const float GainAlpha = 0.6f;

    private readonly Image _arrow = Theme.Glyph("ArrowUpBold", 28);

    public Image CurrentValue { get; } = Theme.Image(Skins.BarFill).Stretch();

    public Image NewValue { get; } = Theme.Image(Skins.BarFill).Stretch();

    public void Initialize(float currentValue, float newValue, SKColor color)
    {
        bool isLoss = currentValue > newValue;
        (CurrentValue.Color, CurrentValue.FillAmount) = (color, Math.Min(currentValue, newValue));
        (NewValue.Color, NewValue.FillAmount) = (isLoss ? SKColors.Black : color, Math.Max(currentValue, newValue));
        NewValue.Alpha = isLoss ? 1 : GainAlpha;
        (_arrow.Sprite, _arrow.Color) =
            isLoss ? (Skins.Glyph("ArrowDownBold"), Palette.Bad) : (Skins.Glyph("ArrowUpBold"), Palette.Good);
        _arrow.Alpha = currentValue == newValue ? 0 : 1;
    }

    protected override Node[] Parts() =>
    [
        Theme.Caption(nameKey).Left().OneLine().Width(124),
        Theme.Image(Skins.BarFill).Tinted(Palette.QuietText.Faded(0.3f)).Height(16).Flexible().Holding(NewValue, CurrentValue),
        _arrow,
    ];
}
