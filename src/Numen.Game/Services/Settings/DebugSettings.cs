namespace Numen.Game.Services.Settings;

/// <summary>Switches for builds that testers play.</summary>
public sealed class DebugSettings
{
    /// <summary>Whether the menu's debug window and the game's test window exist.</summary>
    public bool AllowCheats { get; init; }
}
