namespace Numen.Platform.Device;

/// <summary>A desktop has no run-time permissions: whatever the game may do, it may do without asking.</summary>
public sealed class LocalPermissions : IPermissions
{
    public int ApiLevel => 0;

    public bool IsGranted(string permission) => true;

    public Task<bool> Request(string permission) => Task.FromResult(true);
}
