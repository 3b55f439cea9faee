using Numen.Game.Core.Saving;
using Numen.Game.Services.Social;

namespace Numen.Game.Core.Boot;

/// <summary>Signs in and merges the cloud copy into the device's files, for the older start-up path.</summary>
public static class SocialPlatformInitializeHelper
{
    private static bool _isSocialPlatformInitialized;

    /// <summary>When the player is signed in already it ends at once, without reading the cloud.</summary>
    public static IEnumerable<Wait> Loading()
    {
        Log.Info("PreLoader SocialPlatform Loading");
        _isSocialPlatformInitialized = SocialPlatform.IsAuthenticated;
        if (!_isSocialPlatformInitialized)
        {
            SocialPlatform.Authenticated += OnAuthenticated;
            SocialPlatform.Initialize();
            SocialPlatform.Authenticate();
        }

        while (!_isSocialPlatformInitialized)
            yield return Wait.EndOfFrame;
    }

    public static void Destroy()
    {
        SocialPlatform.Authenticated -= OnAuthenticated;
        SocialPlatform.Loaded -= OnLoaded;
        SocialPlatform.LoadedEmpty -= OnLoadedEmpty;
    }

    private static void OnAuthenticated(bool signedIn)
    {
        Log.Info($"PreLoader OnSocialPlatformAuthenticated {signedIn}");
        SocialPlatform.Authenticated -= OnAuthenticated;
        if (!signedIn)
        {
            _isSocialPlatformInitialized = true;
            return;
        }

        SocialPlatform.Loaded += OnLoaded;
        SocialPlatform.LoadedEmpty += OnLoadedEmpty;
        SocialPlatform.Load(CloudSavedData.fileName);
    }

    private static void OnLoaded(bool success, string fileName, byte[]? data)
    {
        SocialPlatform.Loaded -= OnLoaded;
        SocialPlatform.LoadedEmpty -= OnLoadedEmpty;
        _isSocialPlatformInitialized = true;
        CloudMerge.OnLoaded(success, fileName, data);
    }

    // Nothing has been written to the saved game yet, which is an answer too.
    private static void OnLoadedEmpty(string fileName) => OnLoaded(true, fileName, []);
}
