/*
 * Stands in for the platform's games service in tests. Silent and manual sign-in each have one
 * pending task, which callers await until the test calls the matching Answer method. Each can be
 * answered once per instance, as a second SetResult throws; a sign-in asked for after the answer
 * gets it immediately.
 */
using Numen.Platform.Games;

namespace Numen.Testing.Fakes;

/// <summary>A games service whose sign-ins stay open until the test answers them, and which can do nothing else.</summary>
public sealed class FakeGamesService : IGamesService
{
    private readonly TaskCompletionSource<SignInStatus> _silent = new();
    private readonly TaskCompletionSource<SignInStatus> _manual = new();

    public bool IsAuthenticated { get; private set; }
    public ISavedGameClient? SavedGames => null;
    public int SilentSignIns { get; private set; }
    public int ManualSignIns { get; private set; }

    public void AnswerSilently(SignInStatus status) => Answer(_silent, status);

    public void AnswerManually(SignInStatus status) => Answer(_manual, status);

    public void Activate(bool debugLogging)
    {
    }

    public Task<SignInStatus> SignInSilently()
    {
        SilentSignIns++;
        return _silent.Task;
    }

    public Task<SignInStatus> SignInManually()
    {
        ManualSignIns++;
        return _manual.Task;
    }

    /// <summary>
    /// Throws from the call itself, before there is a task to await.
    /// </summary>
    public Task<bool> UnlockAchievement(string id) => throw new IOException("The service is down.");

    public Task<bool> ReportProgress(string id, double percent) => UnlockAchievement(id);

    public Task<AchievementRecord[]?> LoadAchievements() => throw new IOException("The service is down.");

    public void ShowAchievements()
    {
    }

    private void Answer(TaskCompletionSource<SignInStatus> signIn, SignInStatus status)
    {
        // Set before the task completes, because SetResult may run the awaiting code at once. A
        // later failure does not undo an earlier success.
        IsAuthenticated |= status == SignInStatus.Success;
        signIn.SetResult(status);
    }
}
