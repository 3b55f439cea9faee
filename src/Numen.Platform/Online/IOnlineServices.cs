namespace Numen.Platform.Online;

/// <summary>The online back end that a build belongs to.</summary>
public interface IOnlineServices
{
    /// <summary>The environment in use; null until initialised.</summary>
    string? Environment { get; }

    Task Initialize(string environment);
}
