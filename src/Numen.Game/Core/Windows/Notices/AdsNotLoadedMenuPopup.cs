namespace Numen.Game.Core.Windows.Notices;

/// <summary>No rewarded video is ready.</summary>
public sealed class AdsNotLoadedMenuPopup() : MenuNotice(Notice.NoAdReady);
