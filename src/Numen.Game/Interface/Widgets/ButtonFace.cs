using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.Interface.Widgets;

/// <summary>
/// The skin and the caption's colour of the button on its node, which give way to dull ones while it is disabled.
/// </summary>
public sealed class ButtonFace(Sprite skin, SKColor ink) : Component
{
    private Button _button = null!;
    private bool _looksDisabled;

    public void Wear(Sprite newSkin, SKColor newInk)
    {
        (skin, ink) = (newSkin, newInk);
        Show();
    }

    protected override void OnBuild()
    {
        _button = Node.Require<Button>();
        _button.StateChanged += state =>
        {
            // Hovering leaves the caption alone, in case the window has coloured it.
            if (_looksDisabled != (state == ControlState.Disabled))
                Show();
        };
    }

    private void Show()
    {
        _looksDisabled = _button.State == ControlState.Disabled;
        _button.Image.Sprite = _looksDisabled ? Skins.DisabledButton : skin;
        _button.Label.Color = _looksDisabled ? Palette.DisabledText : ink;
        if (_looksDisabled)
            _button.Image.Shading = Shading.None;
    }
}
