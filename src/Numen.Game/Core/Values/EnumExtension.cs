/*
 * Converts between an enum's members and their names through the library's Enum methods; parsing
 * an unknown name throws.
 */
namespace Numen.Game.Core.Values;

/// <summary>Between enums and their names.</summary>
public static class EnumExtension
{
    public static List<string> GetStringList<T>() where T : struct, Enum => [.. Enum.GetNames<T>()];

    public static T ToEnum<T>(this string value, bool ignoreCase = true) where T : struct, Enum =>
        Enum.Parse<T>(value, ignoreCase);
}
