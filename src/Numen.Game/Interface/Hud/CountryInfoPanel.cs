/*
 * Takes a census of the selected country, or of the world, and writes it to the labels and bars.
 * SetInfo changes the subject and shows its figures at once, while MainWindow calls AnimateNewInfo
 * on each tick to count up to the new ones. Both share the figures' Last values, so running
 * count-ups are stopped before the subject changes. The panel also opens and closes the two info
 * windows, and hides its type icons to suit.
 */
using System.Globalization;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Sprites;
using Numen.Game.Core.Windows;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Hud;

/// <summary>Shows the figures of the selected country, or of the whole world.</summary>
public sealed partial class CountryInfoPanel : Component
{
    // The believers' bar is empty below the one share and full above the other.
    private const float LeastShare = 0.05f, GreatestShare = 0.95f;

    /// <summary>
    /// Groups digits by threes with a space: 1234567 becomes "1 234 567", and zero still shows as
    /// "0".
    /// </summary>
    private static readonly NumberFormatInfo Grouped = new() { NumberGroupSeparator = " " };

    /// <summary>
    /// Holds what the next switch will show, which is the opposite of what is on the screen. It
    /// starts false because OnBuild shows the enlightened first.
    /// </summary>
    private bool _showEnlightedPad;

    /// <summary>Null stands for the world.</summary>
    public MapCountry? CurrentCountry { get; private set; }

    public RectTransform BelieverPadTransform => _enlightedPad.Rect;

    public Button CountryInfoButton { get; private set; } = null!;

    /// <summary>
    /// Looked up on first use and then kept, so later reads, such as the one in OnDestroy, get the
    /// same window.
    /// </summary>
    private CountryInfo CountryInfo => field ??= UIController.Instance.GetWindow<CountryInfo>()!;

    private AllCountryInfo AllCountryInfo => field ??= UIController.Instance.GetWindow<AllCountryInfo>()!;

    private bool IsInfoOpen => CountryInfo.IsOpen || AllCountryInfo.IsOpen;

    public static string SplitNumber(long number) => number.ToString("#,0", Grouped);

    public static void OpenGlobalCountryInfo() => UIController.Instance.OpenWindow<AllCountryInfo>().SetInfo();

    /// <summary>
    /// Count-ups of the former country are stopped before the new figures are written, or they
    /// would go on writing the old numbers over them.
    /// </summary>
    public void SetInfo(MapCountry? country)
    {
        CurrentCountry = country;
        SettleFigures();
        _countryFeatures.Node.SetActive(country != null && !IsInfoOpen);
        SetCountryFeature();
        UpdateInfo();
    }

    /// <summary>Shows every figure at once, without counting.</summary>
    public void UpdateInfo()
    {
        var people = Census.Of(CurrentCountry);
        long believers = people.WithFirstConvert((long)people.Believers - (long)people.SuperBelievers);
        ShowOverview(people, believers);

        _believers.Show(believers);
        _enlightened.Show(people.Enlightened);
        _fanatics.Show(people.Fanatics);
        // Each bar takes its own share plus those of the bars drawn after it, so the believers'
        // bar adds up all three.
        _believers.SlideBar(BelieverShare(people, believers));
        _enlightened.SlideBarUnlessFull(people.ShareOf(people.Fanatics + people.Enlightened));
        _fanatics.SlideBarUnlessFull(people.ShareOf(people.Fanatics));
    }

    /// <summary>Counts the figures that have changed up to their new values.</summary>
    public void AnimateNewInfo()
    {
        // A figure whose count hasn't changed is skipped by CountTo. The others go up in three
        // equal whole steps and then land on the exact value: from 100 to 110 they show 103, 106,
        // 109 and 110.
        var people = Census.Of(CurrentCountry);
        long believers = people.WithFirstConvert((long)(people.Believers - people.SuperBelievers));
        ShowOverview(people, believers);

        _fanatics.CountTo(people.Fanatics, people.ShareOf(people.Fanatics), this);
        _enlightened.CountTo(people.Enlightened, people.ShareOf(people.Fanatics + people.Enlightened), this);
        _believers.CountTo(believers, BelieverShare(people, believers), this);
    }

    public void SetCountryInfoButton(bool isShown) => CountryInfoButton.Node.SetActive(isShown);

    public void SetActiveCountryInfo()
    {
        if (!IsInfoOpen)
        {
            OpenCountryInfo();
            return;
        }

        CloseCountryInfo();
        SetCountryFeature();
    }

    public void OpenCountryInfo()
    {
        if (CurrentCountry is { } country)
            UIController.Instance.OpenWindow<CountryInfo>().SetCountryInfo(country);
        else
            OpenGlobalCountryInfo();
    }

    public void CloseCountryInfo()
    {
        if (CountryInfo.IsOpen)
            UIController.Instance.CloseWindow(CountryInfo);
        if (AllCountryInfo.IsOpen)
            UIController.Instance.CloseWindow(AllCountryInfo);
    }

    /// <summary>Turns from the count of the enlightened to that of the fanatics, or back.</summary>
    public void SwitchCurrentInfo()
    {
        // The field is read before it is flipped: the first press passes false and shows the
        // fanatics, the second passes true and brings back the enlightened.
        ShowPad(_showEnlightedPad);
        _showEnlightedPad = !_showEnlightedPad;
        UpdateInfo();
    }

    protected override void OnCreate()
    {
        // Both subscriptions are undone in OnDestroy; otherwise the events would keep calling a
        // panel that is gone.
        CountryInfo.ActiveChanged += OnCountryInfoActiveChanged;
        // The country's name is set as finished text and not by key, so a change of language has
        // to write it again.
        LocalizationManager.LocalizationChanged += UpdateInfo;
    }

    // Hiding ends the count-ups, which must not be left halfway.
    protected override void OnDisable() => SettleFigures();

    protected override void OnDestroy()
    {
        CountryInfo.ActiveChanged -= OnCountryInfoActiveChanged;
        LocalizationManager.LocalizationChanged -= UpdateInfo;
    }

    /// <summary>
    /// Snaps the ends so that a sliver is neither left over nor missing: 0.97 becomes 1, 0.03
    /// becomes 0, and 0.4 stays. The limits themselves, 0.05 and 0.95, pass unchanged.
    /// </summary>
    private static float BelieverShare(Census people, long believers) =>
        people.ShareOf(people.Fanatics + people.Enlightened + believers) switch
        {
            > GreatestShare => 1,
            < LeastShare => 0,
            var share => share,
        };

    private void ShowOverview(Census people, long believers)
    {
        _countryNameText.Text = CurrentCountry == null
            ? LocalizationExtension.GetLocalizeWorld()
            : LocalizationExtension.GetLocalizeCountry(CurrentCountry.Data.CountryID);
        _countryCountText.Text = SplitNumber(people.Citizens);
        _countryCountPad.SetActive(believers == 0);
        _enlightenedShareText.Text = Percent.Text(people.ShareOf(people.Enlightened));
        _fanaticShareText.Text = Percent.Text(people.ShareOf(people.Fanatics));
    }

    private void ShowPad(bool ofEnlightened)
    {
        _enlightedPad.SetActive(ofEnlightened);
        _selectEnlightment.Enabled = ofEnlightened;
        _fanaticPad.SetActive(!ofEnlightened);
        _selectFanatic.Enabled = !ofEnlightened;
    }

    // At high speeds several count-ups of one figure overlap, so all routines are stopped.
    private void SettleFigures()
    {
        // The routines stop first, since one still running would overwrite the final figures that
        // Settle writes.
        StopAllRoutines();
        _believers.Settle();
        _enlightened.Settle();
        _fanatics.Settle();
    }

    private void SetCountryFeature()
    {
        // For the world there are no features. The icons then keep their old sprites, but SetInfo
        // has already hidden the row.
        if (CurrentCountry?.GetFeatures() is not { } features)
            return;

        foreach (var (i, icon) in _countryFeatures.Node.Children.Index())
        {
            icon.SetActive(i < features.Count);
            if (i < features.Count)
                icon.Require<Image>().Sprite = SpriteLoader.LoadSpriteByName(features[i].SpriteName());
        }
    }

    /// <summary>
    /// Follows the window however it was closed, by its own button or by this panel. The world has
    /// no type icons, so the row stays hidden without a country.
    /// </summary>
    private void OnCountryInfoActiveChanged() => _countryFeatures.Node.SetActive(!CountryInfo.IsOpen && CurrentCountry != null);
}
