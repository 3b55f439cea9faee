namespace Numen.Game.Services.Settings;

/// <summary>Whether a build fetches remote parameters.</summary>
public sealed class FirebaseRemoteConfigSettings
{
    public bool Enable { get; init; }
}
