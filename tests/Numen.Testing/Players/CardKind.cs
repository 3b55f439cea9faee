namespace Numen.Testing.Players;

/// <summary>What a chest's card does, as its colour tells a player: points, atheism, a land or an ability.</summary>
public enum CardKind
{
    Points,
    Atheism,
    Land,
    Ability,
}
