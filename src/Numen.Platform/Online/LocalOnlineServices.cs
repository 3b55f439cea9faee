namespace Numen.Platform.Online;

/// <summary>There is nothing to connect to, so choosing the environment is all of the start-up.</summary>
public sealed class LocalOnlineServices : IOnlineServices
{
    public string? Environment { get; private set; }

    public Task Initialize(string environment)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(environment);
        Environment = environment;
        return Task.CompletedTask;
    }
}
