namespace Numen.Game.Services.Settings;

/// <summary>The symbols that a build is compiled with.</summary>
public sealed class DefineSymbolsSettings
{
    public string[] Symbols { get; init; } = [];
}
