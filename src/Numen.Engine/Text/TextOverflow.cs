namespace Numen.Engine.Text;

/// <summary>What becomes of text that its box has no room for.</summary>
public enum TextOverflow
{
    /// <summary>It is drawn outside the box.</summary>
    Overflow,

    /// <summary>It is left out, and "…" says so.</summary>
    Ellipsis,

    /// <summary>It is left out.</summary>
    Truncate,
}
