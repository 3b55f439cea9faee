namespace Numen.Game.Core.Bus;

/// <summary>The course of a game. Only the end and a restart carry a target.</summary>
public sealed class GameEvent(GameEventType subtype, GameData? target = null)
    : BaseEvent<GameEventType, GameData?>(subtype, target);

/// <summary>What a <see cref="GameEvent"/> reports.</summary>
public enum GameEventType
{
    Start,
    Pause,
    Resume,
    Win,
    Lose,
    Loaded,
    Restart,
}

/// <summary>How a game ended.</summary>
public enum EndType
{
    Win,
    LoseAtheism,
    LoseBeliever,
}

/// <summary>What a <see cref="GameEvent"/> says about the end of a game.</summary>
public sealed record GameData(EndType EndType = EndType.Win);
