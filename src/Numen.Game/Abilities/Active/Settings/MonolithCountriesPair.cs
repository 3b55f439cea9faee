namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Two countries that a line joins once both carry a monolith.</summary>
public sealed record MonolithCountriesPair(string CountryFirst, string CountrySecond);
