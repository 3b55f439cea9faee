using Numen.Engine.Animation;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Guide;

/// <summary>The guide's long page, with a button for each direction in which there is more to see.</summary>
public sealed class GuideContentView : Element
{
    public const int Up = 1, Down = -1;

    // All in shares of the whole way from the bottom of the page to its top.
    private const float BtnUpValue = 0.998f, BtnDownValue = 0.002f;
    private const float ClickDelta = 0.1f, PressDelta = 0.2f;

    private const float ClickDuration = 0.35f;
    private const float ButtonSize = 64;

    private readonly ScrollView _scrollRect = Theme.Scrolling(Theme.Column().Spacing(56).Padding(8, 8, 16, 24));
    private Node _btnUp = null!;
    private Node _btnDown = null!;
    private Tween? _tweener;

    /// <summary>From 0 at the bottom of the page to 1 at its top.</summary>
    public float Position
    {
        get => _scrollRect.VerticalNormalizedPosition;
        private set => _scrollRect.VerticalNormalizedPosition = Mathematics.Clamp01(value);
    }

    /// <summary>The window that both scenes show.</summary>
    public static Dialog InDialog() =>
        Theme.Dialog(Theme.Title("MenuGuide"), Theme.Hairline(), new GuideContentView().Flexible()).Sized(1560, 940).Spacing(12);

    /// <summary>Glides one step up or down.</summary>
    public void Click(int direction)
    {
        float target = Mathematics.Clamp01(Position + (ClickDelta * direction));
        _scrollRect.Enabled = false;
        _tweener?.Kill();
        _tweener = Tween.To(Node, () => Position, position => Position = position, target, ClickDuration)
            .InRealTime().OnComplete(() => _scrollRect.Enabled = true);
    }

    /// <summary>One frame of steady scrolling.</summary>
    public void Press(int direction) => Position += PressDelta * direction * Time.RealDelta;

    protected override void OnBuild() => this.Holding(
        _scrollRect.Stretch(0, 0, ButtonSize + 8, 0).Floating(),
        _btnUp = ScrollButton("ArrowUpBold", Up).Anchored(Anchor.TopRight, 0, -6),
        _btnDown = ScrollButton("ArrowDownBold", Down).Anchored(Anchor.BottomRight, 0, 6));

    protected override void OnEnable()
    {
        // Most visits to a scene never open the guide, and its pictures are not cheap to load.
        if (_scrollRect.Content.Node.Children.Count == 0)
            _scrollRect.Content.Holding(GuideChapters.All());

        _scrollRect.Enabled = true;
        Position = 1;
        OnFrame();
    }

    protected override void OnFrame()
    {
        _btnUp.SetActive(Position < BtnUpValue);
        _btnDown.SetActive(Position > BtnDownValue);
    }

    protected override void OnDisable()
    {
        _tweener?.Kill(complete: true);
        _tweener = null;
    }

    private GuideScrollBtn ScrollButton(string glyph, int direction)
    {
        var button = Theme.IconButton<GuideScrollBtn>(Skins.Medallion(glyph, MedallionStyle.Dark), ButtonSize).Named(glyph);
        button.Down += () => Press(direction);
        return button.OnClick(() => Click(direction));
    }
}
