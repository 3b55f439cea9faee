namespace Numen.Game.Services.Settings;

/// <summary>The store that a build is for.</summary>
public enum PlatformType
{
    GoogleFree,
    GooglePaid,
    AppleFree,
    ApplePaid,
    Steam,
    Huawei,
    GameDistribution,
    YandexFree,
    CrazyGames,
    RuStore,
    AppTutti,
    YandexWeb,
}
