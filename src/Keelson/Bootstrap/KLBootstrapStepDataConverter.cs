/*
 * Lets the JSON choose the concrete step class: reading takes the class name out of the object and
 * deserialises the rest as that class, and writing puts the name back in front.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Keelson.Core.Runtime;

namespace Keelson.Bootstrap.Runtime;

/// <summary>A step in JSON: its class's short name under "$Type", then its designer values.</summary>
internal sealed class KLBootstrapStepDataConverter : JsonConverter<KLBootstrapStepData>
{
    private const string TypeKey = "$Type";

    public override KLBootstrapStepData? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var json = JsonSerializer.Deserialize<JsonObject>(ref reader, options)!;
        string? name = json[TypeKey]?.ToString();
        // Removed so that the step class is given only its own values.
        json.Remove(TypeKey);

        // The type found is concrete, so this call does not come back to this converter, which
        // handles the abstract base.
        return KLTypeUtility.GetTypeByName(name) is { IsAbstract: false } type && type.IsAssignableTo(typeToConvert)
            ? (KLBootstrapStepData?)json.Deserialize(type, options)
            : throw new JsonException($"There is no boot step \"{name}\".");
    }

    public override void Write(Utf8JsonWriter writer, KLBootstrapStepData value, JsonSerializerOptions options)
    {
        // The run-time type is passed because the abstract base would leave out the values of the
        // derived class.
        var json = JsonSerializer.SerializeToNode(value, value.GetType(), options)!.AsObject();
        json.Insert(0, TypeKey, value.GetType().Name);
        json.WriteTo(writer, options);
    }
}
