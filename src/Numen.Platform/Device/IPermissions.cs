namespace Numen.Platform.Device;

/// <summary>The permissions that a system lets the player grant or deny.</summary>
public interface IPermissions
{
    /// <summary>The level of a phone system's interface, which decides what must be asked for; 0 on other systems.</summary>
    int ApiLevel { get; }

    bool IsGranted(string permission);

    /// <summary>Asks the player. A request that is closed without an answer counts as denied.</summary>
    Task<bool> Request(string permission);
}
