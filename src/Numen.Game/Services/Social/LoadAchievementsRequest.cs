/*
 * Asks the games service for the records inside Guarded and reports once: a filled array goes to
 * Success, while a missing service, an exception, null or an empty array goes to Error.
 */
using Numen.Platform.Games;

namespace Numen.Game.Services.Social;

/// <summary>Lists the player's achievement records. An empty list counts as an error.</summary>
public sealed class LoadAchievementsRequest(IGamesService? service) : BaseRequest<Action<AchievementRecord[]>>
{
    public async void Get()
    {
        Note("Get started...");
        if (service == null)
        {
            Refuse("games service is empty");
        }
        else if (await Guarded(service.LoadAchievements) is { Length: > 0 } records)
        {
            Note($"OnLoadAchievements achievements: {records.Length}");
            // Success is looked up when Report runs the lambda, before Clear empties it.
            Report(() => Success?.Invoke(records));
        }
        else
        {
            Note("OnLoadAchievements achievements null");
            Report(Error);
        }
    }
}
