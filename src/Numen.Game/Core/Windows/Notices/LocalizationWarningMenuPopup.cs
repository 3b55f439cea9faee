namespace Numen.Game.Core.Windows.Notices;

/// <summary>The chosen language's translation is unfinished.</summary>
public sealed class LocalizationWarningMenuPopup() : MenuNotice(Notice.TranslationInProgress);
