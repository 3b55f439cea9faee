namespace Numen.Game.Core.Saving;

/// <summary>The speed offer's state.</summary>
public sealed class SpeedPromoSavedData
{
    public bool IsEnable = true;
    public bool IsClosed;
}
