using System.Diagnostics.CodeAnalysis;

namespace Keelson.Core.Runtime;

/// <summary>Short forms for the framework's most common calls.</summary>
public static class KLExtensions
{
    public static bool IsNone([NotNullWhen(false)] this string? text) => string.IsNullOrWhiteSpace(text);

    public static void Inject(this object targetObject) => KLContainer.Inject(targetObject);
}
