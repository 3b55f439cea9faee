using Numen.Engine.Graphics;

namespace Numen.Game.Interface.Hud;

public sealed partial class TimeInfoPanel
{
    private const float ButtonSize = 56, UnlitScale = 0.84f;
    private const string OtherLook = nameof(OtherLook);

    private readonly Label _currentYearText = Theme.Counter().FontSize(34).Left();
    private readonly Button _buttonPause = SpeedButton("Pause");
    private readonly Button _buttonNormalSpeed = SpeedButton("Play");
    private readonly Button _buttonIncreasedSpeed = SpeedButton("FastForward");
    private readonly Node _fakeIncreaseSpeed = Theme.Icon("Lock", MedallionStyle.Locked).Stretch().Inactive();

    // A canvas within the HUD's, so that the panel can be rehearsed on its own.
    private readonly Canvas _canvas = new();

    /// <summary>Has the panel drawn unseen, the speed buttons' other looks with it.</summary>
    public void Rehearse() => _canvas.Rehearse();

    protected override void OnBuild() => this.Sized(HudPieces.GaugeWidth, 76).With(_canvas).Holding(
        Theme.Row(
                _currentYearText.Flexible(),
                WithOtherLook(_buttonPause), WithOtherLook(_buttonNormalSpeed), WithOtherLook(_buttonIncreasedSpeed).Holding(_fakeIncreaseSpeed))
            .Skinned(Skins.Panel).Padding(24, 0, 14, 0).Spacing(2).Stretch());

    private static Button SpeedButton(string glyph) => Theme.IconButton(glyph, size: ButtonSize).Named(glyph);

    // A button keeps its other look out of sight, where the panel's rehearsal paints it, so that the first change of speed,
    // which a popup often makes, finds both pictures ready.
    private static Button WithOtherLook(Button button) => button.Holding(new Image().Named(OtherLook).Stretch().Inactive());

    // A speed button is named after its glyph.
    private static void Light(Button button, bool isLit)
    {
        button.Image.Sprite = Look(button, isLit);
        button.Node.LocalScale = new Vector3(isLit ? 1 : UnlitScale);
        if (button.Node.Find(OtherLook)?.Get<Image>() is { } other)
        {
            other.Sprite = Look(button, !isLit);
            other.Node.LocalScale = new Vector3(isLit ? UnlitScale : 1 / UnlitScale);
        }
    }

    private static Sprite Look(Button button, bool isLit) =>
        Skins.Medallion(button.Node.Name, isLit ? MedallionStyle.Gold : MedallionStyle.Dark);
}
