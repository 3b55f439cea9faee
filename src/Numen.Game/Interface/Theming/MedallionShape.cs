namespace Numen.Game.Interface.Theming;

/// <summary>What a glyph is set in.</summary>
public enum MedallionShape
{
    Round,

    /// <summary>Round, with a point below that stands on the map.</summary>
    Pin,

    /// <summary>Nothing: the glyph alone, in white.</summary>
    Bare,
}
