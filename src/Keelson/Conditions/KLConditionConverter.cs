/*
 * Turns conditions into JSON objects and back, with the concrete class chosen by a name inside the
 * object. Read looks the name up in a table built with the converter, creates the condition and
 * lets PopulateObject set its members one key at a time. Write goes the other way by reflection
 * over the public fields. Nested values pass through the serialiser with the same options.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Keelson.Core.Runtime;

namespace Keelson.Modules.KLConditions.Runtime;

/// <summary>Reads and writes a condition as its public fields, with its class's short name under "$Type".</summary>
public sealed class KLConditionConverter : JsonConverter<IKLCondition>
{
    private const string TypeKey = "$Type";
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// The names are the keys, so two concrete conditions with the same short name, even in
    /// different namespaces, make ToDictionary throw when the converter is created.
    /// </summary>
    private readonly Dictionary<string, Type> _injectableTypes =
        KLTypeUtility.GetClasses<IKLCondition>().Where(type => !type.IsAbstract).ToDictionary(type => type.Name);

    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(IKLCondition));

    public override IKLCondition Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // The whole object is parsed before anything is created, so the type key may stand
        // anywhere in it.
        var json = JsonElement.ParseValue(ref reader);
        if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty(TypeKey, out var typeName))
            throw new JsonException("Missing $Type field.");

        if (!_injectableTypes.TryGetValue(typeName.ToString(), out var type))
            throw new JsonException($"Unknown restriction type: {typeName} in object {typeToConvert.FullName}");

        // The constructor runs before any JSON value is set, so a KLCondition already has its
        // injected services when PopulateObject starts.
        var condition = (IKLCondition)Activator.CreateInstance(type)!;
        PopulateObject(condition, json, options);
        return condition;
    }

    public override void Write(Utf8JsonWriter writer, IKLCondition value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteString(TypeKey, value.GetType().Name);
        foreach (var field in value.GetType().GetFields(PublicInstance))
        {
            // The declared type is passed, not the value's own, so a field declared as
            // IKLCondition comes back to this converter and gets its type key.
            writer.WritePropertyName(field.Name);
            JsonSerializer.Serialize(writer, field.GetValue(value), field.FieldType, options);
        }

        writer.WriteEndObject();
    }

    private static void PopulateObject(IKLCondition condition, JsonElement json, JsonSerializerOptions options)
    {
        foreach (var key in json.EnumerateObject())
        {
            // A key without a matching member gives null, which no case takes, so it is skipped;
            // the type key goes this way too, as no C# member name contains "$". A key "met" would
            // find the method Met and throw.
            switch (FindMatchingMember(condition.GetType(), key.Name))
            {
                case PropertyInfo property:
                    property.SetValue(condition, key.Value.Deserialize(property.PropertyType, options));
                    break;
                case FieldInfo field:
                    field.SetValue(condition, key.Value.Deserialize(field.FieldType, options));
                    break;
                case { } member:
                    throw new InvalidCastException($"{member.Name} is neither a field nor a property.");
            }
        }
    }

    private static MemberInfo? FindMatchingMember(Type type, string name) =>
        Array.Find(type.GetMembers(PublicInstance), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
