using Numen.Engine.Animation;

namespace Numen.Game.Interface.Tutorial;

public sealed partial class TutorialInsert
{
    private const float ArrowSize = 104;

    private Node _interactiveObjectParent = null!;

    /// <summary>Off for a step that is played on the map, which then stays bright and takes the pointer.</summary>
    public bool Dims { get; init; } = true;

    /// <summary>Gives the step a button that leads on. What such a step lifts is only to be looked at.</summary>
    public Action? Continue { get; init; }

    /// <summary>The way that the arrow points.</summary>
    public Vector2 ArrowDirection { get; init; } = Vector2.UnitY;

    public (Anchor Anchor, float X, float Y) InfoPlace { get; init; } = (Anchor.Center, 0, 0);

    public Node Arrow { get; private set; } = null!;

    public Node Info { get; private set; } = null!;

    private Label TutorialHeader => field ??= Theme.Title($"Tutorial{step}").FontSize(Dims ? 42 : 34).Ink().Left();

    private Label TutorialText => field ??= Theme.Body($"Tutorial{step}Text").FontSize(Dims ? 28 : 26).Ink().Left();

    protected override void OnBuild()
    {
        this.Named(AnalyticKey).Stretch().Inactive();
        if (Dims)
            this.Holding(Theme.Image(Skins.Dimmer).Stretch().BlockingPointer());

        this.Holding(
            _interactiveObjectParent = Theme.Box().Named("Lifted").Stretch()
                .With(new CanvasGroup { BlocksPointer = Continue == null }),
            Info = InfoBox().Anchored(InfoPlace.Anchor, InfoPlace.X, InfoPlace.Y),
            Arrow = PointingArrow());
    }

    private HorizontalLayout InfoBox()
    {
        var words = Theme.Column(TutorialHeader, TutorialText).Spacing(4).Width(0).Flexible();
        var box = Theme.Row(Theme.Picture("Character Spirit").Height(Continue != null ? 264 : Dims ? 168 : 108), words)
            .Named(nameof(Info)).Skinned(Skins.Parchment).Spacing(26);
        if (Continue == null)
            return Dims ? box.Padding(36, 32).Width(700).PassingPointer() : box.Padding(36, 22).Width(870).PassingPointer();

        words.Spacing(14).Holding(Theme.Row(Theme.PrimaryButton("TutorialContinue").OnClick(Continue)).Aligned(Anchor.Right));
        return box.Padding(48, 42).Width(1000);
    }

    // Drawn pointing up, and turned as a whole, so that it always nods along its own length.
    private Node PointingArrow()
    {
        const float Nod = 9, NodSeconds = 0.9f;
        var shape = Theme.Box(
            Theme.Glow(Palette.Gold.WithAlpha(120), 1.8f * ArrowSize),
            Theme.Glyph("ArrowUpBold", 1.2f * ArrowSize).Tinted(Palette.Ink),
            Theme.Glyph("ArrowUpBold", ArrowSize).Tinted(Palette.Gold));
        var nodding = new Animator { DefaultState = "Nod", InRealTime = true, IsDecoration = true }
            .Loop("Nod", NodSeconds, turn => shape.AnchoredPosition = new Vector2(0, Nod * MathF.Sin(turn * MathF.Tau)));

        var arrow = Theme.Box(shape).Named(nameof(Arrow)).Sized(ArrowSize).With(nodding).Node;
        arrow.LocalAngle = float.RadiansToDegrees(MathF.Atan2(-ArrowDirection.X, ArrowDirection.Y));
        return arrow;
    }
}
