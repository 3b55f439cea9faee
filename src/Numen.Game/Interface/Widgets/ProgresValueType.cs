namespace Numen.Game.Interface.Widgets;

/// <summary>The kinds of people that are counted.</summary>
public enum ProgresValueType
{
    Citizen,
    Believer,
    Fanatic,
    Enlightment,
}
