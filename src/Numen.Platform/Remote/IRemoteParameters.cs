namespace Numen.Platform.Remote;

/// <summary>Values that tune the game without a new build. A failure is the task's exception.</summary>
public interface IRemoteParameters
{
    /// <summary>The activated values, and the defaults of the keys that have none.</summary>
    IReadOnlyDictionary<string, string>? AllValues { get; }

    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <param name="cacheExpiry">How old the values of an earlier fetch may be and still do.</param>
    Task Fetch(TimeSpan cacheExpiry);

    /// <summary>Puts the fetched values in force. False when there were none to put in force.</summary>
    Task<bool> Activate();
}
