namespace Numen.Platform.Games;

/// <summary>Sign-in, saved games and achievements. Every task ends on the main thread.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    /// <summary>Null while the player is signed out.</summary>
    ISavedGameClient? SavedGames { get; }

    void Activate(bool debugLogging);

    Task<SignInStatus> SignInSilently();

    /// <summary>The sign-in that may involve the player.</summary>
    Task<SignInStatus> SignInManually();

    Task<bool> UnlockAchievement(string id);

    Task<bool> ReportProgress(string id, double percent);

    /// <summary>Null when they cannot be had.</summary>
    Task<AchievementRecord[]?> LoadAchievements();

    void ShowAchievements();
}
