namespace Numen.Game.Core.Saving;

/// <summary>When the player may next be asked for a rating.</summary>
public sealed class RateUsSavedData
{
    public bool RateGame;

    /// <summary>In wins.</summary>
    public int DelayBeforeShowRateUs;
}
