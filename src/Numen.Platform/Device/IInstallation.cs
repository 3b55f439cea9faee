namespace Numen.Platform.Device;

/// <summary>This copy of the game on this machine.</summary>
public interface IInstallation
{
    string UniqueIdentifier { get; }
}
