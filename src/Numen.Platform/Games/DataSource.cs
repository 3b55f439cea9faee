namespace Numen.Platform.Games;

/// <summary>Whether a cached copy of a saved game will do.</summary>
public enum DataSource
{
    ReadCacheOrNetwork,
    ReadNetworkOnly,
}
