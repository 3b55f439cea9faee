namespace Numen.Testing.Players;

/// <summary>The scripted players that the game is balanced against.</summary>
public enum PlayerKind
{
    Careful,
    Careless,
    Idle,

    /// <summary>Buys nothing, and takes all that is free.</summary>
    Miser,

    /// <summary>Buys the cheapest, and ignores the chests.</summary>
    Thrifty,
    ThriftyWithChests,

    /// <summary>Buys and answers for fanaticism alone, and ignores the chests.</summary>
    Zealot,
    ZealotWithChests,
}
