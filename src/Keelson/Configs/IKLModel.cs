using Keelson.Core.Runtime;

namespace Keelson.Configs.Runtime;

/// <summary>A run-time model built from configuration data.</summary>
public interface IKLModel : IKLInjectable, IDisposable;
