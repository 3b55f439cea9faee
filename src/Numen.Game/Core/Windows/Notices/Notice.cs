using Numen.Game.Interface.Widgets;

namespace Numen.Game.Core.Windows.Notices;

/// <summary>What a popup that only tells something says. Its texts are the key with "Header" and "Text" appended.</summary>
public sealed record Notice(string Key, string Glyph, MedallionStyle Style)
{
    public static Notice NoConnection { get; } = new("NoticeConnection", "CloudOff", MedallionStyle.Red);

    public static Notice NoAdReady { get; } = new("NoticeAdsNotLoaded", "TimerSand", MedallionStyle.Dark);

    public static Notice TranslationInProgress { get; } = new("NoticeTranslation", "Feather", MedallionStyle.Blue);

    public static Notice SaveRefused { get; } = new("NoticeSaveRefused", "PenOff", MedallionStyle.Red);

    public static Notice SavedAgain { get; } = new("NoticeSavedAgain", "FountainPenTip", MedallionStyle.Gold);

    public static Notice FolderReadOnly { get; } = new("NoticeReadOnly", "LockAlert", MedallionStyle.Dark);

    /// <param name="close">Called by the buttons, and by a click beside the panel.</param>
    /// <param name="text">Stands for the text of the key, for one that the popup fills in itself.</param>
    public Dialog Build(Action close, Label? text = null) => Theme.Dialog(
            Theme.Icon(Glyph, Style, size: 120),
            Theme.Title(Key + "Header"),
            Theme.Divider(),
            text ?? Theme.Body(Key + "Text"),
            Theme.Row(Theme.PrimaryButton("NoticeOk").OnClick(close)))
        .Width(820)
        .ClosedBy(close);
}
