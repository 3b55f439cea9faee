namespace Numen.Game.Core.Windows.Notices;

/// <summary>Explains atheism.</summary>
public sealed class AteismPopup() : GameNotice(new("NoticeAtheism", "EyeOff", MedallionStyle.Purple));
