/*
 * Offers a sign-in and closes itself when the service answers, going on to the connection warning
 * if the attempt failed. It listens to the static Authenticated event from AfterShow until
 * AfterHide, which unsubscribes through Destroy.
 */
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Services.Social;

namespace Numen.Game.Interface.Menu.Popups;

/// <summary>Offers to sign in to the games service.</summary>
public sealed class SocialPlatformAuthenticatePopup : MenuPopup
{
    private readonly Button _btnAuthenticate = Theme.PrimaryButton("SignInButton");

    public override void Init()
    {
        base.Init();
        _btnAuthenticate.Clicked += Authenticate;
    }

    public override void AfterShow()
    {
        base.AfterShow();
        SocialPlatform.Authenticated += OnAuthenticated;
        _btnAuthenticate.Interactable = !SocialPlatform.IsAuthenticated;
    }

    public override void AfterHide()
    {
        base.AfterHide();
        Destroy();
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this may run again after
    /// AfterHide.
    /// </summary>
    public override void Destroy() => SocialPlatform.Authenticated -= OnAuthenticated;

    protected override Node Build() => Sheet(
        "Trophy", MedallionStyle.Gold, "SignInHeader",
        Theme.Body("SignInText"),
        Theme.Row(_btnAuthenticate)).ClosedBy(Close);

    private void Authenticate()
    {
        // Stays disabled while the answer is awaited, so a second click cannot start another
        // attempt.
        _btnAuthenticate.Interactable = false;
        SocialPlatform.Authenticate();
    }

    private void OnAuthenticated(bool success)
    {
        Close();
        if (!success)
            Menu.OpenWindow<ConnectionWarningMenuPopup>();
    }
}
