namespace Numen.Platform.Device;

/// <summary>Whether the outside services can be reached at all.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
