/*
 * Builds and holds the serialiser options in common use. CreateSettings makes options that include
 * fields and tolerate comments and trailing commas, and its resolver drops the properties that
 * could not be read back. DefaultSettings can be replaced during a run and returns to the plain
 * options at shutdown.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Numen.Engine;

namespace Keelson.Core.Runtime;

/// <summary>The JSON settings that save files and configuration texts share.</summary>
public static class KLJson
{
    /// <summary>
    /// Must stay above DefaultSettings: static initialisers run in textual order, and that one
    /// copies this reference.
    /// </summary>
    private static readonly JsonSerializerOptions _plainSettings = CreateSettings(new JsonStringEnumConverter());

    static KLJson() => App.OnEveryShutdown(() => DefaultSettings = _plainSettings);

    /// <summary>What start-up installed; until then public fields on one line, with enums by name.</summary>
    public static JsonSerializerOptions DefaultSettings { get; set; } = _plainSettings;

    public static JsonSerializerOptions CreateSettings(params ReadOnlySpan<JsonConverter> converters)
    {
        var settings = new JsonSerializerOptions
        {
            IncludeFields = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutComputedProperties } },
        };

        foreach (var converter in converters)
            settings.Converters.Add(converter);

        return settings;
    }

    private static void LeaveOutComputedProperties(JsonTypeInfo type)
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            // A property without a setter goes, such as Children of a configuration node, unless a
            // constructor parameter supplies its value. Init-only properties count as writable and
            // stay, as do fields.
            if (type.Properties[i] is { AttributeProvider: PropertyInfo { CanWrite: false }, AssociatedParameter: null })
                type.Properties.RemoveAt(i);
        }
    }
}
