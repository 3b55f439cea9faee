using Numen.Game.Abilities.Passive;

namespace Numen.Game.Abilities.Book;

/// <summary>A toggle, and the page that it stands for.</summary>
public sealed record AbilityCategoryUI(Toggle Toggle, AbilityCategory AbilityCategory);
