namespace Numen.Game.Core.Windows.Notices;

/// <summary>The outside services cannot be reached.</summary>
public sealed class ConnectionWarningMenuPopup() : MenuNotice(Notice.NoConnection);
