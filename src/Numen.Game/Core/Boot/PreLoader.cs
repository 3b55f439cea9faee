/*
 * Runs start-up as two routines. WaitForConnection holds until there is a network, the tries run
 * out or the player skips, and then ContinueGameLoad starts Load. Load signs in, starts the remote
 * services, creates the profile and the ads, loads the menu and fades out over it, moving the bar
 * on the way. The node survives the scene change and destroys itself after the fade, and OnDestroy
 * then detaches the helpers' event handlers.
 */
using Numen.Engine.Animation;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Scenes;
using Numen.Game.Services.Ads;
using Numen.Platform;

namespace Numen.Game.Core.Boot;

/// <summary>The older start-up path: it waits for a network, starts the services in turn and fades over the menu.</summary>
public sealed partial class PreLoader : Component
{
    private const float SilentWaitSeconds = 5;
    private const int MaxTries = 30;
    private const float SignedInProgress = 0.25f;
    private const float SceneLoadShare = 0.5f;
    private const float BarSeconds = 0.25f;
    private const float FullBarSeconds = 0.5f;

    private bool _skipConnectionWait;
    private bool _loadingStarted;
    private Tween? _barTween;

    public float FadeDuration { get; init; } = 0.5f;

    private static bool IsOnline => PlatformServices.Network.IsReachable;

    public void ContinueGameLoad()
    {
        // The skip button and the waiting routine can both arrive here, the routine even after a
        // skip, since it ends in SkipConnectionWait. The flag keeps Load from running twice.
        if (_loadingStarted)
            return;

        _loadingStarted = true;
        StartRoutine(Load());
    }

    public void SkipConnectionWait()
    {
        _skipConnectionWait = true;
        _connectionWaitUI.SetActive(false);
        ContinueGameLoad();
    }

    public void SetProgress(float value)
    {
        _barTween?.Kill();
        _progressImage.Value = value;
    }

    public void SetProgress(float value, float duration)
    {
        _barTween?.Kill();
        _barTween = Tween.To(Node, () => _progressImage.Value, fill => _progressImage.Value = fill, value, duration);
    }

    protected override void OnStart()
    {
        Log.Info($"PreLoader Start deviceUniqueIdentifier: {PlatformServices.Installation.UniqueIdentifier}");
        Screen.Display.NeverSleep = true;
        StartRoutine(WaitForConnection());
    }

    protected override void OnDestroy()
    {
        FirebaseInitializeHelper.Destroy();
        SocialPlatformInitializeHelper.Destroy();
    }

    private IEnumerable<Wait> WaitForConnection()
    {
        // Up to five seconds pass without any notice; a network that appears in that time ends the
        // loop early and the row stays hidden.
        for (float waited = 0; !IsOnline && waited < SilentWaitSeconds; waited += Time.RealDelta)
            yield return Wait.Frame;

        if (IsOnline)
        {
            ContinueGameLoad();
            yield break;
        }

        _connectionWaitUI.SetActive(true);
        // One try a second, so the text counts from 1/30 to 30/30 in about half a minute. The skip
        // flag is read again after each pause.
        for (int attempt = 1; attempt <= MaxTries && !_skipConnectionWait; attempt++)
        {
            bool online = IsOnline;
            ShowConnection(online);
            _connectionWaitText.Text = $"{LocalizationManager.Localize("TechUI.loadingkey")} {attempt}/{MaxTries}";
            if (online)
                break;

            yield return Wait.Seconds(1);
        }

        // A found network, the last try and a skip all come through here, so the load goes ahead
        // even offline.
        SkipConnectionWait();
    }

    // The profile comes after sign-in and the remote parameters: it reads the files that the first may replace, and the second.
    private IEnumerable<Wait> Load()
    {
        // The menu replaces the scene further down, and this node must stay to finish the routine
        // and the fade.
        Stage.KeepAcrossLoads(Node);
        Log.Info("PreLoader SetProgress(0)");
        SetProgress(0);
        yield return Wait.EndOfFrame;

        foreach (var wait in SocialPlatformInitializeHelper.Loading())
            yield return wait;

        Log.Info("PreLoader SetProgress(0.25)");
        SetProgress(SignedInProgress, BarSeconds);
        yield return Wait.Seconds(BarSeconds);

        Log.Info("PreLoader Firebase Initialize");
        foreach (var wait in FirebaseInitializeHelper.Loading())
            yield return wait;

        Player.Instance.Create();

        Log.Info("PreLoader Ads Initialize");
        AdMobController.Instance.Create();

        Log.Info("PreLoader LoadSceneAsync");
        var load = SceneLoader.LoadSceneAsync(SceneLoader.Menu);
        while (!load.IsDone)
        {
            // Scene loading fills the bar from 0.25 to 0.75: a load progress of 0.5 gives 0.25 +
            // 0.5 * 0.5 = 0.5.
            SetProgress(SignedInProgress + (SceneLoadShare * load.Progress));
            Time.Scale = 1;
            yield return Wait.FixedStep;
        }

        Log.Info("PreLoader SetProgress(1)");
        SetProgress(1, BarSeconds);
        // The bar needs 0.25 of these 0.5 seconds, which leaves it standing full for the rest
        // before the fade.
        yield return Wait.Seconds(FullBarSeconds);

        Log.Info("PreLoader Fade");
        Tween.Progress(Node, FadeDuration, faded => _canvasGroup.Alpha = 1 - faded).OnComplete(Node.Destroy);
    }
}
