namespace Numen.Game.Core.Windows.Notices;

/// <summary>Explains the pause for an advertisement.</summary>
public sealed class AdsPausePopup() : GameNotice(new("NoticeAdsPause", "Pause", MedallionStyle.Dark));
