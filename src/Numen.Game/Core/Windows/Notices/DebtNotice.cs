namespace Numen.Game.Core.Windows.Notices;

/// <summary>Explains a balance of points below zero, the first time that one of the player's games has one.</summary>
public sealed class DebtNotice() : GameNotice(new("NoticeDebt", "Creation", MedallionStyle.Red));
