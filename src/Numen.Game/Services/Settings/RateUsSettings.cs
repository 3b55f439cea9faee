namespace Numen.Game.Services.Settings;

/// <summary>The game's store page.</summary>
public sealed class RateUsSettings
{
    public string Url { get; init; } = "";

    public bool HasUrl => Url.Length > 0;
}
