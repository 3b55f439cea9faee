namespace Numen.Game.Core.Windows.Notices;

/// <summary>After a refusal, the saves reach the disk again.</summary>
public sealed class SavedAgainMenuPopup() : MenuNotice(Notice.SavedAgain);
