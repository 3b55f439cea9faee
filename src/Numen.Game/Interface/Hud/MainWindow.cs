using Numen.Game.Abilities.Book;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Events.Director;
using Numen.Game.Events.News;
using Numen.Game.Events.Popups;
using Numen.Game.Interface.Guide;
using Numen.Game.Interface.Settings;
using Numen.Game.Services.Ads;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Session;

namespace Numen.Game.Interface.Hud;

/// <summary>The HUD: what lies over the map whenever no other window has taken the screen.</summary>
public sealed partial class MainWindow : BaseGameObject
{
    private readonly PauseInfoPopup _pauseInfoPopup = new();
    private readonly GuideGameButton _guideBtn = new();
    private readonly AutoTapRewardButton _autoTapRewardButton = new();
    private readonly IncreaseSpeedFromAdsButton _increaseSpeedFromAdsButton = new();
    private Button _globalCountryInfoButton = null!;
    private Node _foundingTip = null!;
    private bool _enableCountryTip;

    public static bool IncreaseSpeedIsAvailable => true;

    /// <summary>Asks the player to pick the country to start in.</summary>
    public Node CuntryPickTipLabel { get; private set; } = null!;

    /// <summary>Leads to the settings, and through them out of the game.</summary>
    public Button HomeButton { get; private set; } = null!;

    public CountryInfoPanel CountryInfoPanel { get; } = new();

    public TimeInfoPanel TimeInfoPanel { get; } = new();

    public AteismPanel AteismPanel { get; } = new();

    public ReligionPanel ReligionPanel { get; } = new();

    public NewsPanel NewsPanel { get; } = new();

    public PremiumAmuletIcon PremiumAmulet { get; } = new();

    public NoAdsProgressBar AdsPauseProgress { get; } = new();

    public static void OpenNewsPopup() => UIController.Instance.OpenWindow<NewsPopup>();

    public static void OpenSettingsWindow() => UIController.Instance.OpenWindow<SettingsWindow>();

    public static void OpenAbilityWindow() => UIController.Instance.OpenWindow<AbilityWindow>();

    public static void OpenAteismPopup() => UIController.Instance.OpenWindow<AteismPopup>();

    public static void OpenAdsPausePopup() => UIController.Instance.OpenWindow<AdsPausePopup>();

    public override void Init()
    {
        base.Init();
        this.Listen<TimeEvent>(OnTimeEvent);
        this.Listen<CountryEvent>(OnCountryEvent);
        this.Listen<GameEvent>(OnGameEvent);
        this.Listen<EnlightenmentEvent>(OnEnlightenmentEvent);

        AteismPanel.Init();
        ActiveAbilityPanel.Init();
        ReligionPanel.Init(supportAnimation: true);
        UpdateIncreaseSpeedButton();
        CountryInfoPanel.SetInfo(null);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        EventPopupController.Instance.PeekAndDequeue();
    }

    // The key takes back what is being aimed before it is for the settings.
    public override void ClickBackButton()
    {
        if (!ActiveAbilityPanel.TakeBackAim())
            OpenSettingsWindow();
    }

    public void SetActiveTimeAndNews(bool isShown)
    {
        _pauseInfoPopup.Node.SetActive(isShown);
        TimeInfoPanel.SetActive(isShown);
        NewsPanel.ActivateNewsButton(isShown);
        _guideBtn.Node.SetActive(isShown);
    }

    public void SetActiveBookAndAtheism(bool isShown)
    {
        ReligionPanel.SetActive(isShown);
        AteismPanel.SetActive(isShown);
    }

    public void SetGlobalCountryInfoButton(bool isShown) => _globalCountryInfoButton.Node.SetActive(isShown);

    public void SetActiveHomeButton(bool isShown) => HomeButton.Node.SetActive(isShown);

    public void SetActivePremiumAmuletButtom(bool isShown)
    {
        if (isShown && GameController.Instance.LifeCount > 1)
            PremiumAmulet.Show();
        else
            PremiumAmulet.Hide();
    }

    public void SetAutoTapRewardButton(bool isShown) =>
        _autoTapRewardButton.Node.SetActive(isShown && !BubbleController.Instance.AutoTapper);

    public void UpdateIncreaseSpeedButton()
    {
        _increaseSpeedFromAdsButton.Node.SetActive(!IncreaseSpeedIsAvailable);
        TimeInfoPanel.SetFakeIncreaseSpeedButton(!IncreaseSpeedIsAvailable);
    }

    public void SetIncreaseSpeedFromAdsButton(bool isShown)
    {
        if (isShown)
            UpdateIncreaseSpeedButton();
        else
            _increaseSpeedFromAdsButton.Node.SetActive(false);
    }

    /// <summary>
    /// While it is on, the tip comes back whenever no country is selected. Once one is, a second tip takes its place and
    /// asks for the founding itself, until the faith is founded or the tips are turned off.
    /// </summary>
    public void SetCountryPickTip(bool isOn)
    {
        DisplayCountryPickTip(_enableCountryTip = isOn);
        _foundingTip.SetActive(false);
    }

    public void DisplayCountryPickTip(bool isShown) => CuntryPickTipLabel.SetActive(isShown);

    public void SetTutorialInfo() => CountryInfoPanel.SetInfo(CountryController.Instance.BelievedCountries.FirstOrDefault());

    /// <summary>Tells the player that the faith has crossed its first border.</summary>
    public void ShowNewCountryEvent(MapCountry country)
    {
        if (!Player.Instance.CurrentArchetype.EventConfig.EventFromCode.NewCountry)
            return;

        var news = new EventHandlerData(
            "Eventdiscriptor_NewCountry", "Eventheader_NewCountry", country, [], "Character Shepherd");
        new InGameEvent(InGameEventType.Setup, new EventHandler(news)).Dispatch();
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype != TimeEventType.Tick || !IsOpen)
            return;

        AteismPanel.UpdateMainInfo(isInit: false);
        CountryInfoPanel.AnimateNewInfo();
    }

    private void OnCountryEvent(CountryEvent countryEvent)
    {
        if (countryEvent.EventSubtype != CountryEventType.Selected)
            return;

        CountryInfoPanel.SetInfo(countryEvent.Target);
        if (!_enableCountryTip)
            return;

        DisplayCountryPickTip(countryEvent.Target == null);
        _foundingTip.SetActive(countryEvent.Target != null);
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype is GameEventType.Loaded or GameEventType.Start)
            SetRunning(gameEvent.EventSubtype == GameEventType.Start);
    }

    // Until the faith is founded there is only the map, the country panel and the way out.
    private void SetRunning(bool isRunning)
    {
        SetActiveTimeAndNews(isRunning);
        SetActivePremiumAmuletButtom(isRunning);
        if (isRunning)
        {
            TimeController.Instance.SetNormalSpeed();

            // A continued game may hold its first year for a popup that it put back: the world shows as it was left at once.
            TimeInfoPanel.UpdateCurrentYear();
            AteismPanel.UpdateMainInfo(isInit: true);
            CountryInfoPanel.UpdateInfo();
        }

        SetAutoTapRewardButton(isRunning);
        SetIncreaseSpeedFromAdsButton(isRunning);
        SetActiveBookAndAtheism(isRunning);
        SetGlobalCountryInfoButton(isRunning);
        CountryInfoPanel.SetCountryInfoButton(isRunning);
    }
}
