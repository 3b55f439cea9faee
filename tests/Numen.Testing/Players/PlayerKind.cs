namespace Numen.Testing.Players;

/// <summary>The scripted players that the game is balanced against.</summary>
public enum PlayerKind
{
    Careful,
    Careless,
    Idle,
}
