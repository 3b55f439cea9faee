namespace Numen.Game.Core.Windows.Notices;

/// <summary>The chosen language's translation is unfinished.</summary>
public sealed class LocalizationWarningGamePopup() : GameNotice(Notice.TranslationInProgress);
