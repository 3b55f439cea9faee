using System.Globalization;

namespace Numen.Game.Core.Localization;

/// <summary>Puts values into texts that may run from right to left.</summary>
public static class StringExtension
{
    public static string Reverse(this string text) => string.Concat(text.EnumerateRunes().Reverse());

    /// <summary>Shows a text with its "{0}" filled. Where the label mirrors everything, the value is mirrored first.</summary>
    public static void SetReverseValue(this Label tmpText, string text, string arg)
    {
        if (LocalizationManager.TargetFont?.RTL == true)
            arg = arg.Reverse();
        tmpText.Text = string.Format(CultureInfo.InvariantCulture, text, arg);
    }
}
