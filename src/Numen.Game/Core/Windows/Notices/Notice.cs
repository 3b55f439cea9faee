using Numen.Game.Interface.Widgets;

namespace Numen.Game.Core.Windows.Notices;

/// <summary>What a popup that only tells something says. Its texts are the key with "Header" and "Text" appended.</summary>
public sealed record Notice(string Key, string Glyph, MedallionStyle Style)
{
    public static Notice NoConnection { get; } = new("NoticeConnection", "CloudOff", MedallionStyle.Red);

    public static Notice NoAdReady { get; } = new("NoticeAdsNotLoaded", "TimerSand", MedallionStyle.Dark);

    public static Notice TranslationInProgress { get; } = new("NoticeTranslation", "Feather", MedallionStyle.Blue);

    /// <param name="close">Called by the buttons, and by a click beside the panel.</param>
    public Dialog Build(Action close) => Theme.Dialog(
            Theme.Icon(Glyph, Style, size: 120),
            Theme.Title(Key + "Header"),
            Theme.Divider(),
            Theme.Body(Key + "Text"),
            Theme.Row(Theme.PrimaryButton("NoticeOk").OnClick(close)))
        .Width(820)
        .ClosedBy(close);
}
