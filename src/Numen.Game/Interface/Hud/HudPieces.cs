using Numen.Engine.Graphics;
using Numen.Game.Interface.Widgets;
using SkiaSharp;

namespace Numen.Game.Interface.Hud;

/// <summary>What the HUD's panels have in common: the gauge in either bottom corner, and the sparks.</summary>
internal static class HudPieces
{
    public const float GaugeWidth = 384, MedallionSize = 128;

    private const float PlateHeight = 96;

    /// <summary>A plate with a figure, its name and a bar. One end slides under a medallion.</summary>
    public static VerticalLayout GaugePlate(Anchor medallionSide, Bar bar, Label figure, string nameKey)
    {
        const float Tucked = MedallionSize / 2, Near = Tucked + 12, Far = 22;
        bool isLeft = medallionSide == Anchor.Left;
        var name = Theme.Caption(nameKey).OneLine().Right().Flexible();
        return Theme.Panel(Theme.Row(figure, name).Spacing(10).Height(48), bar.Height(18))
            .Spacing(2).Padding(isLeft ? Near : Far, 8, isLeft ? Far : Near, 18)
            .Sized(GaugeWidth - Tucked, PlateHeight).Anchored(isLeft ? Anchor.BottomRight : Anchor.BottomLeft);
    }

    /// <summary>Sparks that fly apart each time they are played.</summary>
    public static ParticleStyle Burst(SKColor color, int count, float speed) => new()
    {
        Sprite = ParticleSprites.Spark,
        PlayOnEnable = false,
        InRealTime = true,
        Duration = 0,
        Burst = count,
        Shape = EmissionShape.Ring(MedallionSize / 3),
        Lifetime = (0.5f, 0.9f),
        Size = (18, 36),
        Speed = (speed / 2, speed),
        Drag = 3,
        Color = new ColorGradient(color.Lit(0.7f), color),
    };

    /// <summary>Sparks that rise from a medallion for as long as they have a rate.</summary>
    public static ParticleStyle Rising(Sprite sprite, SKColor color, Between size) => new()
    {
        Sprite = sprite,
        Shape = EmissionShape.Ring(MedallionSize * 0.42f),
        Lifetime = (1.2f, 2),
        Size = size,
        Velocity = new Vector3(0, 30, 0),
        Scatter = 10,
        Color = color,
    };

    /// <summary>Rises from 0 to 1 and falls back as the progress goes from 0 to 1.</summary>
    public static float Swell(float progress) => MathF.Sin(Mathematics.Clamp01(progress) * MathF.PI);

    /// <summary>Poses a figure that drifts up from a medallion and fades.</summary>
    public static void FloatUp(Label figure, float progress)
    {
        figure.RectTransform.AnchoredPosition = new Vector2(0, float.Lerp(80, 140, progress));
        figure.Alpha = Math.Min(1, 3 * Swell(progress));
    }
}
