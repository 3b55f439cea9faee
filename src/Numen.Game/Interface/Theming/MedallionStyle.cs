namespace Numen.Game.Interface.Theming;

/// <summary>The enamel of a medallion.</summary>
public enum MedallionStyle
{
    Gold,
    Blue,
    Red,
    Purple,
    Green,
    Dark,

    /// <summary>Grey, in a tarnished ring.</summary>
    Locked,
}
