using SkiaSharp;

namespace Numen.Game.Interface.Widgets;

/// <summary>A share from 0 to 1, and behind it a paler one for what it would become.</summary>
public sealed class Bar(SKColor color) : Element
{
    private const float Rim = 2;

    public Image Fill { get; } = Empty(color);

    public Image Preview { get; } = Empty(color.Lit(0.8f));

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    public float PreviewValue
    {
        get => Preview.FillAmount;
        set => Preview.FillAmount = value;
    }

    protected override void OnBuild() => this.With(new Image(Skins.BarTrack)).Holding(Preview, Fill);

    private static Image Empty(SKColor color) => new Image(Skins.BarFill) { Color = color, FillAmount = 0 }.Stretch(Rim);
}
