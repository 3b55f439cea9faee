/*
 * Holds the settings record of one platform. PlatformSettings loads an array of these and its
 * Instance gives the first whose Platform matches the build, so a second record for the same
 * platform is never reached through it.
 */
namespace Numen.Game.Services.Settings;

/// <summary>Everything that differs between the stores and systems that the game is built for.</summary>
public sealed class PlatformSetting
{
    public PlatformGroup PlatformGroup { get; init; }
    /// <summary>
    /// The key of the record. Left out, it is GoogleFree, the enum's zero value.
    /// </summary>
    public PlatformType Platform { get; init; }

    /// <summary>Whether the player may choose the screen resolution.</summary>
    public bool IsResolution { get; init; }

    public bool IsPCBuild { get; init; }
    public string CompanyName { get; init; } = "";
    public string ProductName { get; init; } = "";
    public string PackageName { get; init; } = "";
    /// <summary>
    /// This section and those below start as objects with defaults, so a record may omit one:
    /// without DebugSettings, cheats are off.
    /// </summary>
    public DebugSettings DebugSettings { get; init; } = new();
    public IconSettings Icons { get; init; } = new();
    /// <summary>
    /// The init accessor guards only the reference; the ad settings inside have setters that change
    /// them during a run.
    /// </summary>
    public AdvertisementSettings Advertisement { get; init; } = new();
    public FirebaseRemoteConfigSettings FirebaseRemoteConfigSettings { get; init; } = new();
    public ConfigSettings ConfigSettings { get; init; } = new();
    public GameServicesSettings GameServices { get; init; } = new();
    public GoogleSettings Google { get; init; } = new();
    public RateUsSettings RateUs { get; init; } = new();
    public ShareSettings Share { get; init; } = new();
    public DefineSymbolsSettings DefineSymbols { get; init; } = new();
    public TutorialSettings Tutorial { get; init; } = new();
    public XsollaSettings Xsolla { get; init; } = new();
    public URLSettings Urls { get; init; } = new();
}
