using Numen.Platform;
using Numen.Platform.Games;

namespace Numen.Game.Services.Social;

/// <summary>The game's one client of the games service: sign-in, the cloud saved game and achievements.</summary>
public static class SocialPlatform
{
    private const string AlreadyAuthenticated = "[SocialPlatform] Initialize Already Authenticated";
    private const string NotAuthenticated = "[SocialPlatform] NOT Authenticated";

    static SocialPlatform() => App.OnEveryShutdown(() =>
        (Authenticated, Loaded, LoadedEmpty, SaveEnded, IsInitialize, SaveInProgress) = (null, null, null, null, false, false));

    /// <summary>The outcome of a sign-in. It may come during <see cref="Authenticate"/>, so subscribe first.</summary>
    public static event Action<bool>? Authenticated;

    /// <summary>The outcome of a load: success, file name and bytes. A failure has an empty name and no bytes.</summary>
    public static event Action<bool, string, byte[]?>? Loaded;

    /// <summary>
    /// A load found the saved game, holding nothing: none has been written yet. <see cref="Loaded"/> follows with a
    /// failure, as for any load without bytes.
    /// </summary>
    public static event Action<string>? LoadedEmpty;

    /// <summary>An upload has ended, well or not, and another may begin.</summary>
    public static event Action? SaveEnded;

    public static bool IsInitialize { get; private set; }
    public static bool SaveInProgress { get; private set; }
    public static bool SignOutSupported => false;
    public static bool IsAuthenticated => Service.IsAuthenticated;

    private static IGamesService Service => PlatformServices.Games;

    public static void Initialize()
    {
        if (IsInitialize)
            return;

        if (IsAuthenticated)
        {
            Log.Error(AlreadyAuthenticated);
            return;
        }

        Log.Info("[SocialPlatform] Initialize started...");
        Service.Activate(debugLogging: true);
        IsInitialize = true;
    }

    public static void Authenticate()
    {
        if (IsAuthenticated)
        {
            Log.Error(AlreadyAuthenticated);
            Authenticated?.Invoke(false);
            return;
        }

        new AuthenticateRequest(Service)
        {
            Success = () => Authenticated?.Invoke(true),
            Error = () => Authenticated?.Invoke(false),
        }.Send();
    }

    public static void SignOut() => Log.Error("[SocialPlatform] SignOut NOT SUPPORTED!!!");

    public static void Save(string fileName, byte[]? data)
    {
        SaveInProgress = IsAuthenticated;
        if (SaveInProgress)
            new SaveDataRequest(Service.SavedGames) { Success = OnSaveEnded, Error = OnSaveEnded }.Send(fileName, data);
        else
            Log.Error(NotAuthenticated);
    }

    public static void Load(string fileName)
    {
        if (CheckAuthenticated())
        {
            new LoadDataRequest(Service.SavedGames)
            {
                Success = OnLoadDataSuccess,
                Empty = () => LoadedEmpty?.Invoke(fileName),
                Error = OnLoadDataError,
            }.Get(fileName);
        }
        else
        {
            OnLoadDataError();
        }
    }

    public static void Delete(string fileName)
    {
        if (CheckAuthenticated())
            new DeleteDataRequest(Service.SavedGames).Send(fileName);
    }

    public static void ShowAchievements()
    {
        if (CheckAuthenticated())
            Service.ShowAchievements();
    }

    public static void UnlockAchievement(string id, bool isNative, Action<bool>? callback) =>
        UnlockAchievement(id, AchievementRecord.Complete, isNative, callback);

    public static void UnlockAchievement(string id, double progress, bool isNative, Action<bool>? callback)
    {
        if (!CheckAuthenticated())
        {
            callback?.Invoke(false);
            return;
        }

        new UnlockAchievementRequest(Service, isNative)
        {
            Success = () => callback?.Invoke(true),
            Error = () => callback?.Invoke(false),
        }.Send(id, progress);
    }

    /// <summary>The callback gets null when there are no records, or they cannot be had.</summary>
    public static void LoadAchievements(Action<AchievementRecord[]?> callback)
    {
        if (CheckAuthenticated())
            new LoadAchievementsRequest(Service) { Success = callback, Error = () => callback(null) }.Get();
        else
            callback(null);
    }

    public static void ResetAllAchievements() => throw new NotSupportedException("Reset All Achievements not supported!!!");

    private static bool CheckAuthenticated()
    {
        if (!IsAuthenticated)
            Log.Info(NotAuthenticated);

        return IsAuthenticated;
    }

    private static void OnSaveEnded()
    {
        SaveInProgress = false;
        SaveEnded?.Invoke();
    }

    private static void OnLoadDataSuccess(string fileName, byte[] data)
    {
        Log.Info($"[SocialPlatform] OnLoadDataSuccess fileName {fileName} data: {data.Length}");
        Loaded?.Invoke(true, fileName, data);
    }

    private static void OnLoadDataError() => Loaded?.Invoke(false, "", null);
}
