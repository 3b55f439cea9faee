namespace Keelson.Core.Runtime;

/// <summary>A service with an asynchronous start-up, which <see cref="KLContainer.InitServices"/> awaits.</summary>
public interface IKLService : IKLInjectable, IDisposable
{
    Task Init(CancellationToken cancellationToken);
}
