/*
 * Draws a title scene from backdrop layers, the title and an ornament, and on a click covers it
 * with a dimmer and the emblem. A single flag, _showsEmblem, carries that state: the click sets
 * it, the back key clears it, and Draw reads it. Places and sizes are given in a space 1080 units
 * high, which Draw scales to the screen.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Input;
using Numen.Engine.Text;
using Numen.Game.Core.Input;
using Numen.Game.Core.Sprites;
using Numen.Game.Interface.Sound;
using SkiaSharp;

namespace Numen.Game.Interface.Menu;

/// <summary>The game's name before the sanctuary. A click shows the emblem, and the back key puts it away.</summary>
public sealed class TitleCard : ScreenLayer, IPointerClickHandler
{
    private const float Height = 1080;

    /// <summary>
    /// Drawn in this order, so a later layer covers an earlier one.
    /// </summary>
    private static readonly string[] Backdrop = ["MenuSky", "MenuMountains", "MenuSanctuary", "MenuForeground"];
    private static readonly SKRect TitleBox = SKRect.Create(80, 260, 720, 220);
    private static readonly SKRect OrnamentBox = SKRect.Create(80, 460, 720, 72);

    private readonly InputControls _controls = new();
    private readonly TextLayout _title = new(
        NumenGame.Title,
        new TextStyle { Size = 180, Bold = true, Color = Palette.Text, HorizontalAlignment = HorizontalAlignment.Center },
        new Vector2(TitleBox.Width, TitleBox.Height));

    private bool _showsEmblem;

    public override bool IsInterface => true;

    public void OnPointerClick(Pointer pointer) => _showsEmblem = true;

    protected override void OnCreate()
    {
        _controls.UI.Back.Performed += _ => _showsEmblem = false;
        _controls.Enable();
        AudioController.Instance.PlayMusic(AudioClipType.MainMenu);
    }

    protected override void OnDestroy()
    {
        _controls.Dispose();
        _title.Dispose();
    }

    /// <summary>
    /// Claims the whole screen whatever the point, so that a click anywhere reaches OnPointerClick.
    /// </summary>
    protected override Node HitTest(Vector2 screenPoint) => Node;

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Scale(Screen.Height / Height);
        // The height is fixed and the width follows the screen's shape: 2560 by 1440 gives a scale
        // of 4/3 and a view 1920 wide.
        var view = new SKRect(0, 0, Screen.Width * Height / Screen.Height, Height);
        foreach (string name in Backdrop)
        {
            var layer = SpriteLoader.LoadSpriteByName(name)!;
            layer.Draw(canvas, view.AspectFill(new SKSize(layer.Size.X, layer.Size.Y)));
        }

        _title.Draw(canvas, new Vector2(TitleBox.Left, TitleBox.Top));
        SpriteLoader.LoadSpriteByName("TitleOrnament")!.Draw(canvas, OrnamentBox);
        if (!_showsEmblem)
            return;

        Skins.Dimmer.Draw(canvas, view);
        // Takes 270 units off the top and the bottom, which leaves a band 540 high and, on a wide
        // screen, an emblem 540 square.
        SpriteLoader.LoadSpriteByName("NumenEmblem")!.Draw(canvas, SKRect.Inflate(view, 0, -Height / 4).AspectFit(new SKSize(1, 1)));
    }
}
