namespace Numen.Game.Events.Definitions;

/// <summary>Switches for the events that other parts of the game make in code.</summary>
public sealed class EventFromCode
{
    public bool HearthAppear { get; init; } = true;

    public bool HearthDissapear { get; init; } = true;

    public bool NewCountry { get; init; } = true;

    public bool Superstition { get; init; } = true;

    public bool AntiSuperstition { get; init; } = true;
}
