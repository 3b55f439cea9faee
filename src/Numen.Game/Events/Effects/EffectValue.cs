using SkiaSharp;

namespace Numen.Game.Events.Effects;

/// <summary>What one of an event's carriers would do. It is saved, so that a result reads later as it did at the time.</summary>
public sealed class EffectValue
{
    public PopulationValue Population = new();
    public StatValue Popularity = new();
    public StatValue Austerity = new();
    public StatValue Fanaticism = new();
    public EnlightenmentValue Enlightenment = new();
    public AteismValue Ateism = new();
    public AteismTempValue AteismTemp = new();

    /// <summary>The change of each count in the event's country.</summary>
    public sealed class PopulationValue : Effect
    {
        public long Citizen;
        public long Believers;
        public long Fanatics;
        public long Enlightened;
    }

    /// <summary>A stat before and after, as shares of its maximum.</summary>
    public sealed class StatValue : Effect
    {
        public float CurrentProgress;
        public float TargetProgress;
        public string? ColorHEX;

        public SKColor GetColor() => SKColor.TryParse(ColorHEX, out var color) ? color : SKColors.White;

        public void SetColor(SKColor color) => ColorHEX = $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";
    }

    /// <summary>Enlightenment points gained or lost.</summary>
    public sealed class EnlightenmentValue : Effect
    {
        public int Points;
    }

    /// <summary>The move of the atheism meter, in percent.</summary>
    public sealed class AteismValue : Effect
    {
        public int Ateism;
    }

    /// <summary>The change of atheism's speed, in steps.</summary>
    public sealed class AteismTempValue : Effect
    {
        public float TempAteism;
    }
}
