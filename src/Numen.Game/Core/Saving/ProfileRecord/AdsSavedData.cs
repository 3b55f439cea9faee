/*
 * Plain values with no logic of their own; a new record starts at zero.
 */
namespace Numen.Game.Core.Saving;

/// <summary>The pacing of interstitials.</summary>
public sealed class AdsSavedData
{
    public float InterstitialTriggerTime;
    public float InterstitialTriggerDelay;
    public int InterstitialTriggerCount;
    public int InterstitialTriggerMax;
}
