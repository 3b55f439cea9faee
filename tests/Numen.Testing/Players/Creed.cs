namespace Numen.Testing.Players;

/// <summary>The two roads to devotion.</summary>
public enum Creed
{
    Austerity,
    Fanaticism,
}
