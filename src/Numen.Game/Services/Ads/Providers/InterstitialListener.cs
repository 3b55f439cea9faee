namespace Numen.Game.Services.Ads.Providers;

/// <summary>Hears of an interstitial.</summary>
public class InterstitialListener : AdsBaseListener;
