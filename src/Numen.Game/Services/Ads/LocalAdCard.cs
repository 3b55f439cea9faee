using Numen.Game.Core.Windows;
using Numen.Platform;
using Numen.Platform.Ads;

namespace Numen.Game.Services.Ads;

/// <summary>What the local ad network shows in place of an ad: a card that runs down, and can be closed early.</summary>
public sealed partial class LocalAdCard : BaseGameObject
{
    private LocalAd? _ad;

    public override bool IsPopUp => true;

    public override void Init()
    {
        base.Init();
        _btnClose.Clicked += ClickBackButton;
        if (PlatformServices.Ads is not LocalAdNetwork network)
            return;

        network.AdStarted += Present;
        WhenDestroyed(() => network.AdStarted -= Present);
    }

    public override void ClickBackButton() => _ad?.Close();

    // An ad that outlived its card would hold the next scene's time still.
    public override void Destroy()
    {
        _ad?.Ended -= OnEnded;
        if (App.IsRunning)
            _ad?.Close();
    }

    protected override void OnFrame()
    {
        if (_ad != null)
            _timeLeft.Value = _ad.SecondsLeft / _ad.Seconds;
    }

    private void Present(LocalAd ad)
    {
        _ad = ad;
        ad.Ended += OnEnded;
        _hint.SetKey(ad.IsRewarded ? "LocalAdRewardedText" : "LocalAdText");
        UIController.Instance.OpenWindow<LocalAdCard>();
    }

    private void OnEnded(bool watched)
    {
        _ad = null;
        Close();
    }
}
