/*
 * Settles whether notifications may be shown and stores the answer in the preferences. Run reads
 * the stored value first, and only when it is None does Request work one out, from the system's
 * interface level, an existing grant or a prompt. Granted or Denied is then kept, so later runs
 * skip the request.
 */
using Keelson.Bootstrap.Runtime;
using Numen.Engine.Hosting;
using Numen.Platform;

namespace Numen.Game.Core.Boot.Steps;

/// <summary>Learns whether notifications may be shown. The player is asked once per installation at most.</summary>
public sealed class PushNotificationsBootstrapStepData : KLBootstrapStepData
{
    public const string PreferenceKey = "NOTIFICATIONS_PERMISSION";

    private const string Permission = "android.permission.POST_NOTIFICATIONS";
    private const int LastApiLevelWithoutPermission = 32;
    private const int NoApiLevel = 0;

    public override async Task Run(Action<float, string> stepProgress, CancellationToken cancellationToken, long elapsedMs)
    {
        var answer = (NotificationPermission)Preferences.GetInt(PreferenceKey);
        if (answer == NotificationPermission.None)
            answer = await Request() ? NotificationPermission.Granted : NotificationPermission.Denied;

        Preferences.SetInt(PreferenceKey, (int)answer);
    }

    private static async Task<bool> Request()
    {
        var permissions = PlatformServices.Permissions;

        // A system without interface levels is no phone, and lets the game do without asking.
        if (permissions.ApiLevel == NoApiLevel)
            return true;

        Log.Info($"Android API level = {permissions.ApiLevel}");
        // Android asks for this permission at run time from level 33 on, so 32 returns true here
        // and 33 goes on to the check.
        if (permissions.ApiLevel <= LastApiLevelWithoutPermission)
            return true;

        if (permissions.IsGranted(Permission))
        {
            Log.Info("Permission Already Granted!!");
            return true;
        }

        // Reached only above level 32 without a grant; a refusal comes back as false, which Run
        // stores as Denied.
        bool granted = await permissions.Request(Permission);
        Log.Info(Permission + (granted ? " PermissionCallbacks_PermissionGranted" : " PermissionCallbacks_PermissionDenied"));
        return granted;
    }
}
