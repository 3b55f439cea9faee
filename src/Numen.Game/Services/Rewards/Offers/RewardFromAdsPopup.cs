using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Services.Ads;

namespace Numen.Game.Services.Rewards.Offers;

/// <summary>Offers a reward for watching an ad. Its texts are the key with "Header" and "Text" appended.</summary>
public abstract partial class RewardFromAdsPopup(string key) : BaseGameObject
{
    private string _placementID = "";
    private Action<bool>? _callback;

    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    public override void Init()
    {
        base.Init();
        _btnClose.Clicked += ClickClose;
        _btnAds.Clicked += ClickShowAds;
    }

    /// <param name="callback">Hears whether the reward is due. It hears nothing of a close by the back key.</param>
    public void Set(string placementID, Action<bool>? callback) => (_placementID, _callback) = (placementID, callback);

    public void ClickClose() => Finish(isRewarded: false);

    public void ClickShowAds()
    {
        var ads = AdMobController.Instance;
        if (!ads.IsAdsEnabled)
        {
            Finish(isRewarded: true);
            return;
        }

        switch (ads.IsLoadedRewardedVideo(_placementID))
        {
            case LoadedResult.LOADED:
                ads.ShowRewardedVideo(_placementID, Finish);
                break;
            case LoadedResult.NOT_LOADED:
                UIController.Instance.OpenWindow<AdsNotLoadedPopup>();
                break;
            case LoadedResult.CONNECTION_ERROR:
                UIController.Instance.OpenWindow<ConnectionWarningPopup>();
                break;
        }
    }

    protected virtual void HideAction() => Close();

    private void Finish(bool isRewarded)
    {
        // An ad's result can arrive after the scene has ended.
        if (IsDestroyed)
            return;

        HideAction();
        _callback?.Invoke(isRewarded);
    }
}
