namespace Numen.Game.Core.Saving;

/// <summary>A whirlwind on its tour: where its funnel stands, and the lands that it has still to visit.</summary>
public sealed class WhirlwindData
{
    public float X;
    public float Y;
    public float SecondsPerCountry;
    public float SecondsToNext;
    public List<string> CountriesLeft = [];

    /// <summary>The land that it was last sent to, and is on its way to.</summary>
    public string? HeadingTo;

    /// <summary>Which of the funnels it is.</summary>
    public int Look;
}
