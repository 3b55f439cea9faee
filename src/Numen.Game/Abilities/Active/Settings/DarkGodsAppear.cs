namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Drives atheism back; with the right number of monoliths, all the way, and pays for years after.</summary>
public sealed class DarkGodsAppear : BaseActiveAbility
{
    public int ChangeAteismProgressInPercent { get; init; } = -20;

    public int PointsPerTick { get; init; } = 1;

    public int TickCount { get; init; } = 80;
}
