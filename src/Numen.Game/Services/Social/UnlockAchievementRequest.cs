/*
 * Sends one achievement call to the games service and turns its bool answer into Success or Error.
 */
using Numen.Platform.Games;

namespace Numen.Game.Services.Social;

/// <summary>Unlocks an achievement outright (native), or reports progress towards it.</summary>
public sealed class UnlockAchievementRequest(IGamesService? service, bool isNative) : BaseRequest<Action>
{
    public async void Send(string id, double progress)
    {
        Note("Send started...");
        if (service == null)
        {
            Refuse("games service is empty");
            return;
        }

        // Guarded gives false, the default of bool, when the service throws, so that too ends in
        // Error. A native unlock leaves progress unused.
        bool result = await Guarded(() => isNative ? service.UnlockAchievement(id) : service.ReportProgress(id, progress));
        Note($"OnUnlockAchievement result: {result}");
        Report(result ? Success : Error);
    }
}
