namespace Numen.Engine.Text.Shaping;

/// <summary>What a character does to the direction of the text around it, as the Unicode bidirectional classes have it.</summary>
internal enum BidiClass : byte
{
    /// <summary>Strong left to right: Latin, Cyrillic, Thai, the scripts of Asia.</summary>
    L,

    /// <summary>Strong right to left: Hebrew and its neighbours.</summary>
    R,

    /// <summary>Strong right to left, and changes the digits after it: Arabic, Syriac, Thaana.</summary>
    AL,

    /// <summary>A European digit.</summary>
    EN,

    /// <summary>A plus or minus sign.</summary>
    ES,

    /// <summary>What stands before or after a number: the per cent, the degree, a currency.</summary>
    ET,

    /// <summary>An Arabic digit.</summary>
    AN,

    /// <summary>What stands between digits: a comma, a full stop, a colon.</summary>
    CS,

    /// <summary>A mark on the letter before it.</summary>
    NSM,

    /// <summary>Invisible, and of no direction.</summary>
    BN,

    /// <summary>A paragraph's end.</summary>
    B,

    /// <summary>A tab.</summary>
    S,

    /// <summary>A space.</summary>
    WS,

    /// <summary>Any other neutral: punctuation and symbols.</summary>
    ON,
}
