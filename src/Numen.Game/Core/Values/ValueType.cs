namespace Numen.Game.Core.Values;

/// <summary>Which of its values a <see cref="ValueSelector"/> delivers.</summary>
public enum ValueType
{
    Random,
    Fixed,

    /// <summary>A factor or share of some base quantity, which the reader applies.</summary>
    Clamp,
}
