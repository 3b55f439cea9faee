using Numen.Engine.Animation;

namespace Numen.Game.Interface.Hud;

// Everything keeps to the edges and corners, where the map has only sea and ice.
public sealed partial class MainWindow
{
    private const float Margin = 20;
    private const float BelowTopRow = -108;

    // A canvas within the HUD's, so that the offers and the pause's notice can be rehearsed on their own.
    private readonly Canvas _offersCanvas = new();

    // Each panel keeps its painting while the map moves behind it.
    protected override Node Build() => Theme.Box(
        Interventions(),
        Theme.Row(HomeButton = Theme.IconButton("Cog").OnClick(OpenSettingsWindow), _guideBtn, PremiumAmulet)
            .Spacing(12).Height(76).Anchored(Anchor.TopLeft, Margin, -Margin).With(new PaintCache()),
        NewsPanel.Anchored(Anchor.Top, 0, -Margin).With(new PaintCache()),
        CuntryPickTipLabel = Tip("HudPickTip").Anchored(Anchor.Top, 0, -Margin).Inactive(),
        _foundingTip = Tip("HudFoundTip").Anchored(Anchor.Top, 0, -Margin).Inactive(),
        TimeInfoPanel.Anchored(Anchor.TopRight, -Margin, -Margin).With(new PaintCache()),
        Offers().Anchored(Anchor.TopRight, -Margin, BelowTopRow).With(new PaintCache()),

        ReligionPanel.AsButton().OnClick(OpenAbilityWindow).Anchored(Anchor.BottomLeft, Margin, Margin).With(new PaintCache()),
        CountryInfoPanel.Holding(WorldButton()).Anchored(Anchor.Bottom, 0, Margin).With(new PaintCache()),
        AteismPanel.AsButton().OnClick(OpenAteismPopup).Anchored(Anchor.BottomRight, -Margin, Margin).With(new PaintCache()),
        new ClickEffectPanel()).Stretch();

    /// <summary>A plate that asks for a step of the founding: a heading, and its key with "Hint" below.</summary>
    private static VerticalLayout Tip(string key)
    {
        var pin = Theme.Icon(Skins.Pin("WeatherSunsetUp"), 76);
        var bob = new Animator { DefaultState = "Bob", InRealTime = true, IsDecoration = true }
            .Loop("Bob", 1.6f, turn => pin.Node.LocalScale = new Vector3(1 + (0.06f * MathF.Sin(turn * MathF.Tau))));
        var words = Theme.Column(Theme.Heading(key).Left(), Theme.Caption($"{key}Hint").Left()).Spacing(0);
        return Theme.Panel(Theme.Row(pin, words))
            .Padding(24, 12, 36, 14).MaxWidth(1100).Named(key).With(bob).PassingPointer();
    }

    /// <summary>Has the speed buttons and the pause's notice drawn unseen, before the first pause needs their pictures.</summary>
    public void RehearseTimeControls()
    {
        TimeInfoPanel.Rehearse();
        _offersCanvas.Rehearse();
    }

    private VerticalLayout Offers() =>
        Theme.Column(
                _pauseInfoPopup,
                Theme.Clickable(AdsPauseProgress).OnClick(OpenAdsPausePopup),
                _increaseSpeedFromAdsButton,
                _autoTapRewardButton)
            .Spacing(12).StretchChildren(false).Aligned(Anchor.TopRight).With(_offersCanvas);

    private Button WorldButton() => _globalCountryInfoButton =
        Theme.IconButton("Earth", MedallionStyle.Green, CountryInfoPanel.ButtonSize)
            .OnClick(CountryInfoPanel.OpenGlobalCountryInfo).Anchored(Anchor.Left, Anchor.Center);
}
