using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Director;
using Numen.Game.Events.News;
using Numen.Game.Events.Popups;
using Numen.Game.Services.Ads;
using Numen.Game.World.Countries;

namespace Numen.Game.Interface.Hud;

/// <summary>The HUD.</summary>
public sealed class MainWindow : BaseGameObject
{
    public Node CountryPickTipLabel { get; } = new Node("CountryPickTip").Inactive();

    public AteismPanel AteismPanel { get; } = new();

    public NewsPanel NewsPanel { get; } = new();

    public NoAdsProgressBar AdsPauseProgress { get; } = new();

    public override void AfterShow()
    {
        base.AfterShow();
        EventPopupController.Instance.PeekAndDequeue();
    }

    public void SetCountryPickTip(bool isShown) => CountryPickTipLabel.SetActive(isShown);

    public void SetAutoTapRewardButton(bool isShown)
    {
    }

    /// <summary>Tells the player that the faith has crossed its first border.</summary>
    public void ShowNewCountryEvent(MapCountry country)
    {
        if (!Player.Instance.CurrentArchetype.EventConfig.EventFromCode.NewCountry)
            return;

        var news = new EventHandlerData("Eventdiscriptor_NewCountry", "Eventheader_NewCountry", country, [], "Character Shepherd");
        new InGameEvent(InGameEventType.Setup, new EventHandler(news)).Dispatch();
    }

    protected override Node Build() => Theme.Box(CountryPickTipLabel, AdsPauseProgress, NewsPanel.Anchored(Anchor.TopLeft, 24, -24)).Stretch();
}
