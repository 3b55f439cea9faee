namespace Numen.Game.Events.Effects;

/// <summary>What an atheism effect moves.</summary>
public enum AteismEffectType
{
    /// <summary>The speed, in steps of the figure on the atheism panel.</summary>
    ChangeTemp,

    /// <summary>The progress, in percent of the pool.</summary>
    ChangePool,
}
