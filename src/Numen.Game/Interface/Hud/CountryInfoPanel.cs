using System.Globalization;

namespace Numen.Game.Interface.Hud;

/// <summary>Shows the figures of the selected country, or of the whole world.</summary>
public sealed class CountryInfoPanel : Component
{
    private static readonly NumberFormatInfo Grouped = new() { NumberGroupSeparator = " " };

    public static string SplitNumber(long number) => number.ToString("#,0", Grouped);
}
