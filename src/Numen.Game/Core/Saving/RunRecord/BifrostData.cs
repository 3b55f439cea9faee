namespace Numen.Game.Core.Saving;

/// <summary>One bridge between two countries.</summary>
public sealed class BifrostData
{
    public string? FirstCountryID;
    public string? SecondCountryID;
}
