namespace Numen.Game.Core.Windows.Notices;

/// <summary>An event's option costs more points than the player has.</summary>
public sealed class MoreEnlightenmentPoint() : GameNotice(new("NoticeMorePoints", "Creation", MedallionStyle.Gold));
