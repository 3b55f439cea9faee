using Numen.Engine.Assets;

namespace Numen.Platform;

/// <summary>What can be set about the services that run on this machine.</summary>
public sealed record LocalServicesSettings
{
    public const string Path = "settings/LocalServices.json";

    public static LocalServicesSettings Instance => Resources.Load<LocalServicesSettings>(Path);

    /// <summary>Where the games service keeps its files: an absolute path, or one inside the data folder.</summary>
    public string GamesFolder { get; init; } = "games-service";

    /// <summary>How long the local ad network's card runs.</summary>
    public float AdSeconds { get; init; } = 5;
}
