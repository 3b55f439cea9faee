using Numen.Platform.Games;

namespace Numen.Game.Services.Social;

/// <summary>Signs in silently, and by hand when that fails or takes too long.</summary>
public sealed class AuthenticateRequest(IGamesService? service) : BaseRequest<Action>
{
    private bool _askedManually;

    public async void Send()
    {
        Note("Authenticate started...");
        if (service == null)
            Refuse("games service is empty");
        else if (StartTimer(() => OnSilentResult(service, SignInStatus.InternalError)))
            OnSilentResult(service, await SignIn(service.SignInSilently));
    }

    private async void OnSilentResult(IGamesService games, SignInStatus status)
    {
        Note($"OnAuthenticated status: {status}");

        if (status != SignInStatus.Success)
        {
            // Both the service and the timer may report a failure, but the player is asked once.
            if (_askedManually)
                return;

            _askedManually = true;
            status = await SignIn(games.SignInManually);
            Note($"OnAuthenticated status: {status}");
        }

        Report(status == SignInStatus.Success ? Success : Error);
    }

    private async Task<SignInStatus> SignIn(Func<Task<SignInStatus>> attempt) =>
        await Guarded<SignInStatus?>(async () => await attempt()) ?? SignInStatus.InternalError;
}
