namespace Numen.Game.Services.Ads;

/// <summary>Whether a rewarded ad could be shown now.</summary>
public enum LoadedResult
{
    LOADED,
    NOT_LOADED,
    CONNECTION_ERROR,
}
