namespace Numen.Game.World.Tuning;

/// <summary>The kinds of religion that a player can found.</summary>
public enum ArchetypeType
{
    Monotheism,
    Spiritualism,
    Pantheon,
    Paganism,
    Shamanism,
    TotalitarianSect,
    DestructiveCult,
}
