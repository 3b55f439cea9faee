namespace Numen.Game.Core.Windows.Notices;

/// <summary>No rewarded video is ready.</summary>
public sealed class AdsNotLoadedPopup() : GameNotice(Notice.NoAdReady);
