using Numen.Engine.Text;
using Numen.Game.Core.Localization;
using Numen.Game.Interface.Theming.Painting;
using SkiaSharp;

namespace Numen.Game.Core.Boot;

/// <summary>
/// What a copy of the game shows in place of the game: that another copy has the data folder, or that the game cannot
/// start on this machine. It is read and painted without a running application, which would reach for the folder's
/// files, and without the graphics card.
/// </summary>
public sealed class BootNotice : IDisposable
{
    private const float Width = 760;

    private const string SecondCopyHeaderKey = "SecondCopyHeader";
    private const string SecondCopyTextKey = "SecondCopyText";
    private const string FailureHeaderKey = "StartFailedHeader";
    private const string ButtonKey = "NoticeOk";

    // The dialog's shadow needs room around it; the rest follows the game's dialogs and buttons.
    private const float Margin = 20;
    private const float PaddingX = 60;
    private const float PaddingY = 52;
    private const float Spacing = 26;
    private const float ButtonHeight = 68;
    private const float ButtonMinWidth = 220;
    private const float ButtonPaddingX = 28;

    private readonly TextLayout _header;
    private readonly TextLayout _text;
    private readonly TextLayout _caption;

    private BootNotice(LanguageNode language, Func<string, string> textOf, string headerKey, string textKey)
    {
        var box = new Vector2(Width - 2 * (Margin + PaddingX), float.PositiveInfinity);
        var style = new TextStyle
        {
            Font = language.FontAsset,
            RightToLeft = language.RTL,
            HorizontalAlignment = HorizontalAlignment.Center,
            ParsesTags = false,
        };
        _header = new TextLayout(textOf(headerKey), style with { Size = 36, Bold = true, Color = Palette.Gold }, box);
        _text = new TextLayout(textOf(textKey), style with { Size = 28, Color = Palette.Text }, box);
        _caption = new TextLayout(
            textOf(ButtonKey), style with { Size = 30, Bold = true, Color = Palette.Ink }, TextLayout.Unbounded);

        float buttonWidth = Math.Max(ButtonMinWidth, _caption.Size.X + 2 * ButtonPaddingX);
        float buttonTop = Margin + PaddingY + _header.Size.Y + Spacing + _text.Size.Y + Spacing;
        Button = SKRect.Create((Width - buttonWidth) / 2, buttonTop, buttonWidth, ButtonHeight);
        Size = new SKSize(Width, Button.Bottom + PaddingY + Margin);
    }

    /// <summary>In units, which are pixels on a screen of usual density; y runs down.</summary>
    public SKSize Size { get; }

    public SKRect Button { get; }

    /// <summary>The same words for a terminal, a line each.</summary>
    public string Text => $"{_header.PlainText}\n{_text.PlainText}";

    /// <summary>That another copy has the folder, in the language that that copy speaks, or else in the system's.</summary>
    /// <exception cref="ContentException">The game's content is damaged.</exception>
    public static BootNotice SecondCopy(IContentSource content, string? language, string systemLanguageTag) =>
        Read(content, language, systemLanguageTag, SecondCopyHeaderKey, SecondCopyTextKey);

    /// <summary>That the game cannot start, and what to do about it, in the system's language.</summary>
    /// <param name="textKey">The text that says what is missing.</param>
    /// <exception cref="ContentException">The game's content is damaged.</exception>
    public static BootNotice StartFailure(IContentSource content, string systemLanguageTag, string textKey) =>
        Read(content, language: null, systemLanguageTag, FailureHeaderKey, textKey);

    private static BootNotice Read(
        IContentSource content, string? language, string systemLanguageTag, string headerKey, string textKey)
    {
        var settings = Parse<LocalizationSettings>(content, LocalizationSettings.File);
        var node = settings.GetNode(language ?? "");
        if (node.Language != language)
            node = settings.GetNode(settings.GetLanguageOfTag(systemLanguageTag));

        var english = Parse<Dictionary<string, string>>(content, LanguageData.FileOf(LocalizationLanguage.ENGLISH));
        var own = Parse<Dictionary<string, string>>(content, LanguageData.FileOf(node.Language));
        return new BootNotice(
            node, key => own.GetValueOrDefault(key) is { Length: > 0 } text ? text : english[key], headerKey, textKey);
    }

    public void Paint(SKCanvas canvas, ControlState button)
    {
        var whole = SKRect.Create(Size);
        using (var sea = Shade.Down(Palette.SeaShallow, Palette.SeaDeep).PaintOver(whole))
            canvas.DrawRect(whole, sea);
        PanelPainter.Dialog(canvas, SKRect.Inflate(whole, -Margin, -Margin));

        float top = Margin + PaddingY;
        _header.Draw(canvas, new Vector2(Margin + PaddingX, top));
        _text.Draw(canvas, new Vector2(Margin + PaddingX, top + _header.Size.Y + Spacing));

        using var gain = Brightening(button);
        using var shading = new SKPaint { ColorFilter = gain };
        canvas.SaveLayer(shading);
        ControlPainter.PrimaryButton(canvas, Button);
        canvas.Restore();

        _caption.Draw(canvas, new Vector2(Button.MidX - _caption.Size.X / 2, Button.MidY - _caption.Size.Y / 2));
    }

    public void Dispose()
    {
        _header.Dispose();
        _text.Dispose();
        _caption.Dispose();
    }

    private static T Parse<T>(IContentSource content, string path) =>
        Content.Parse<T>(content.Read(path) ?? throw new ContentException(path, "there is no such file."), path);

    /// <summary>A button shows the pointer over it and the press, as the game's own do.</summary>
    private static SKColorFilter? Brightening(ControlState state)
    {
        float gain = state switch
        {
            ControlState.Hovered => Shading.Hovered.Brightness,
            ControlState.Pressed => Shading.Pressed.Brightness,
            _ => 1,
        };
        return gain == 1 ? null : SKColorFilter.CreateColorMatrix(
        [
            gain, 0, 0, 0, 0,
            0, gain, 0, 0, 0,
            0, 0, gain, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
