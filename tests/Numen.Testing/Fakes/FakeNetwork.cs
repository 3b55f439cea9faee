using Numen.Platform.Device;

namespace Numen.Testing.Fakes;

/// <summary>A network that a test connects and cuts.</summary>
public sealed class FakeNetwork : IReachability
{
    public bool IsReachable { get; set; }
}
