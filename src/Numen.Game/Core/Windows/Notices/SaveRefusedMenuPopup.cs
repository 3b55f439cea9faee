namespace Numen.Game.Core.Windows.Notices;

/// <summary>The game is not being saved: the disk turned a save away.</summary>
public sealed class SaveRefusedMenuPopup() : MenuNotice(Notice.SaveRefused);
