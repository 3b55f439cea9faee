using Numen.Game.Core.Saving;
using Numen.Game.Services.Social;

namespace Numen.Game.Core.Boot;

/// <summary>Signs in and merges the cloud copy into the device's files, for the boot pipeline.</summary>
public static class SocialPlatformInitializeAsyncHelper
{
    public static async Task LoadingAsync(CancellationToken ct)
    {
        Log.Info("PreLoader SocialPlatform Loading");
        if (!SocialPlatform.IsAuthenticated)
        {
            var answer = WaitForAuthenticatedAsync(ct);
            SocialPlatform.Initialize();
            SocialPlatform.Authenticate();

            bool signedIn = await answer;
            Log.Info($"PreLoader OnSocialPlatformAuthenticated {signedIn}");
            if (!signedIn)
                return;
        }

        var (success, fileName, data) = await WaitForLoadAsync(CloudSavedData.fileName, ct);
        CloudMerge.OnLoaded(success, fileName, data);
    }

    public static async Task<bool> WaitForAuthenticatedAsync(CancellationToken ct)
    {
        if (SocialPlatform.IsAuthenticated)
            return true;

        var answer = new TaskCompletionSource<bool>();
        void OnAuthenticated(bool signedIn) => answer.TrySetResult(signedIn);

        SocialPlatform.Authenticated += OnAuthenticated;
        try
        {
            return await answer.Task.WaitAsync(ct);
        }
        finally
        {
            SocialPlatform.Authenticated -= OnAuthenticated;
        }
    }

    /// <summary>
    /// Loads the saved game. Another file's success is not the answer; any failure is, since it has no name. A saved game
    /// that holds nothing yet is read all the same, and answers success without bytes.
    /// </summary>
    public static async Task<(bool Success, string FileName, byte[]? Data)> WaitForLoadAsync(
        string expectedFileName, CancellationToken ct)
    {
        var answer = new TaskCompletionSource<(bool, string, byte[]?)>();
        void OnLoaded(bool success, string fileName, byte[]? data)
        {
            if (!success || fileName == expectedFileName)
                answer.TrySetResult((success, fileName, data));
        }

        void OnLoadedEmpty(string fileName)
        {
            if (fileName == expectedFileName)
                answer.TrySetResult((true, fileName, []));
        }

        SocialPlatform.Loaded += OnLoaded;
        SocialPlatform.LoadedEmpty += OnLoadedEmpty;
        try
        {
            SocialPlatform.Load(expectedFileName);
            return await answer.Task.WaitAsync(ct);
        }
        finally
        {
            SocialPlatform.Loaded -= OnLoaded;
            SocialPlatform.LoadedEmpty -= OnLoadedEmpty;
        }
    }
}
