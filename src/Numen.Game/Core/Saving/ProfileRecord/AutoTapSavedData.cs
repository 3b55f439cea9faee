namespace Numen.Game.Core.Saving;

/// <summary>How often the auto-tapper was offered.</summary>
public sealed class AutoTapSavedData
{
    public int ShowAutoTapPopCount;
}
