using Keelson.Core.Runtime;

namespace Keelson.Configs.Runtime;

/// <summary>The repository of loaded configurations. Lookups go by exact class, never by a base.</summary>
public interface IKLConfigsService : IKLService
{
    IEnumerable<IKLConfig> Configs { get; }

    bool TryGetConfigs<T>(out T[] configs) where T : IKLConfig;

    /// <summary>When none was loaded the result is false, and <paramref name="config"/> holds the defaults.</summary>
    bool TryGetGlobalConfig<T>(out T config) where T : IKLConfig, new();

    [Obsolete("Use TryGetConfigs.")]
    IEnumerable<T> GetConfigs<T>() where T : IKLConfig;
}
