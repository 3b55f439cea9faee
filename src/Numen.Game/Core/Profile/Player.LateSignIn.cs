using Numen.Game.Core.Boot;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Menu;
using Numen.Game.Scenes;

namespace Numen.Game.Core.Profile;

// A sign-in that came after the start-up, which could not read the cloud's copy: it is read and merged now.
public sealed partial class Player
{
    private static bool IsInMenu => Stage.SceneName == SceneLoader.Menu && !Stage.IsLoading && !FadeLoader.Instance.IsLoading;

    private void OnSignedIn(bool signedIn)
    {
        if (signedIn && !SaveController.SessionData.CloudCopyRead)
            this.RunWhileAlive(MergeCloudCopy);
    }

    private async Task MergeCloudCopy(CancellationToken lifetime)
    {
        var (success, fileName, data) = await SocialPlatformInitializeAsyncHelper.WaitForLoadAsync(
            CloudSavedData.fileName, lifetime);

        // Nobody swaps the game in hand for another. Unmerged, this run sends nothing, and the next start merges.
        if (!IsInMenu)
        {
            Log.Info("Player the cloud's copy came while a game was being played, and waits for the next start");
            return;
        }

        if (CloudMerge.OnLoaded(success, fileName, data))
        {
            (CurrentArchetype, CurrentDifficulty) = (null!, null!);
            ReadProfile();
            FadeLoader.Instance.LoadMenu();
        }
        else
        {
            SaveCloudWithDelay();
        }
    }
}
