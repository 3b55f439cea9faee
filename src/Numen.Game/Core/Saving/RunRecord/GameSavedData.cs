namespace Numen.Game.Core.Saving;

/// <summary>The game in progress: one container for each controller. A file that lacks one is damaged.</summary>
public sealed class GameSavedData
{
    public TimeSavedData Time = new();

    /// <summary>
    /// The <c>ArchetypeName</c> that the game is played with; a run goes on only under a profile of the same. Files of
    /// older versions lack it, and are taken to be the profile's.
    /// </summary>
    public string? Archetype;

    public GameContainer GameContainer = null!;
    public CountryContainer CountryContainer = null!;
    public AbilityContainer AbilityContainer = null!;
    public EventContainer EventContainer = null!;
    public AteismContainer AteismContainer = null!;
    public ShipContainer ShipContainer = null!;
    public BubbleContainer BubbleContainer = null!;
    public ReligionContainer ReligionContainer = null!;
    public GameModeContainer GameModeContainer = new();
}
