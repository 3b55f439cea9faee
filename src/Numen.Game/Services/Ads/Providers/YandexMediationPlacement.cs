namespace Numen.Game.Services.Ads.Providers;

/// <summary>One of our placements, and the key that the second mediation network knows it by.</summary>
public sealed record YandexMediationPlacement(string Id, string Key);
