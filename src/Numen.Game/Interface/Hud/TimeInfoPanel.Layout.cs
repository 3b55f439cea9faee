namespace Numen.Game.Interface.Hud;

public sealed partial class TimeInfoPanel
{
    private const float ButtonSize = 56, UnlitScale = 0.84f;

    private readonly Label _currentYearText = Theme.Counter().FontSize(34).Left();
    private readonly Button _buttonPause = SpeedButton("Pause");
    private readonly Button _buttonNormalSpeed = SpeedButton("Play");
    private readonly Button _buttonIncreasedSpeed = SpeedButton("FastForward");
    private readonly Node _fakeIncreaseSpeed = Theme.Icon("Lock", MedallionStyle.Locked).Stretch().Inactive();

    protected override void OnBuild() => this.Sized(HudPieces.GaugeWidth, 76).Holding(
        Theme.Row(
                _currentYearText.Flexible(),
                _buttonPause, _buttonNormalSpeed, _buttonIncreasedSpeed.Holding(_fakeIncreaseSpeed))
            .Skinned(Skins.Panel).Padding(24, 0, 14, 0).Spacing(2).Stretch());

    private static Button SpeedButton(string glyph) => Theme.IconButton(glyph, size: ButtonSize).Named(glyph);

    // A speed button is named after its glyph.
    private static void Light(Button button, bool isLit)
    {
        button.Image.Sprite = Skins.Medallion(button.Node.Name, isLit ? MedallionStyle.Gold : MedallionStyle.Dark);
        button.Node.LocalScale = new Vector3(isLit ? 1 : UnlitScale);
    }
}
