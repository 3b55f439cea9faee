/*
 * Builds what the first window looks like: the title column with its main buttons, a row of icon
 * buttons and the build version in the lower corners. Buttons that this window handles itself are
 * fields, so that Init can attach to them; the guide and trophy buttons and the version text are
 * made in place, each with a component of its own.
 */
using Numen.Game.Interface.Guide;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.Interface.Widgets;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Menu;

public sealed partial class MenuWindowMain
{
    private const float Margin = 40;

    private readonly Button _newGameButton = Theme.PrimaryButton("MenuNewGame");
    private readonly InteractableButton _continueButton = Theme.Button<InteractableButton>("MenuContinue");
    private readonly Button _settingButton = Theme.Button("MenuSettings");
    private readonly Button _exitButton = Theme.Button("MenuExit");
    private readonly Button _languageButton = Theme.IconButton("Translate");
    private readonly Button _discordButton = Theme.IconButton("Forum");
    /// <summary>
    /// Explains why Continue is grey when a save could not be read. UpdateVisual decides whether it
    /// shows.
    /// </summary>
    private readonly Label _unreadable = Theme.Caption("MenuRunUnreadable").Italic().Shadowed();

    /// <summary>
    /// The title column has both its anchors on one point, so it keeps to a share of the screen and
    /// not to a distance from an edge: 0.24 of a width of 1920 is about 461. The corner pieces keep
    /// fixed margins instead.
    /// </summary>
    protected override Node Build()
    {
        var front = Theme.Column(
            Theme.Glow(Palette.Shadow, 1300),
            Theme.Box(Theme.Glow(Palette.Believers.WithAlpha(150), 480), Theme.Picture("NumenEmblem").Sized(210)).Height(190),
            Theme.Title().Showing(NumenGame.Title).FontSize(170).OneLine().Shadowed().Height(180),
            Theme.Picture("TitleOrnament").Sized(600, 60),
            Theme.Body("MenuTagline").FontSize(32).Italic().Shadowed(),
            Theme.Spacer(36),
            Theme.Column(
                _newGameButton.Height(84).Holding(Emblems()),
                _continueButton,
                _unreadable,
                Theme.Button("MenuGuide").With(new GuideMenuButton()),
                _settingButton,
                _exitButton).Spacing(18).Width(440));

        // Over the calm part of the painting, whatever the shape of the screen.
        front.Spacing(0).Width(680).Rect.AnchorMin = front.Rect.AnchorMax = new Vector2(0.24f, 0.52f);

        // Each corner keeps its own picture, which is drawn again in each frame over the moving backdrop.
        return Theme.Box(
            front.With(new PaintCache()),
            Theme.Row(_discordButton, Theme.IconButton("Trophy").With(new SocialPlatformAchievementButtons()), _languageButton)
                .Anchored(Anchor.BottomRight, -Margin, Margin).With(new PaintCache()),
            Theme.Caption().With(new BuildVersion()).Anchored(Anchor.BottomLeft, Margin, Margin / 2)).Stretch();
    }

    /// <summary>The faiths on offer take turns on the button, and the next steps up when the pointer comes.</summary>
    private ArchetypeIconsFader Emblems()
    {
        // One picture for each value of ArchetypeType, in the order of the enum. A new value
        // therefore needs a sprite named after it with _icon at the end.
        var fader = new ArchetypeIconsFader(Enum.GetValues<ArchetypeType>().Select(type => Theme.Picture($"{type}_icon").Node));
        _newGameButton.StateChanged += state =>
        {
            // Steps on only when the button enters the hovered state, not on its other changes of
            // state, and leaves a fader alone that is not active.
            if (state == ControlState.Hovered && fader.IsActiveAndEnabled)
                fader.NextCanvasGroup();
        };
        // The offset of -12 lets the emblem stick out a little over the button's left edge.
        return fader.Sized(104).Anchored(Anchor.Left, -12).Floating();
    }
}
