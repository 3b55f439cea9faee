using System.Text.Json;
using System.Text.Json.Serialization;

namespace Numen.Game.Core.Boot;

/// <summary>Writes a vector or colour as an object with one letter to a component: { "x": 1, "y": 2 }.</summary>
internal sealed class ComponentsConverter<T, TNumber>(string letters, Func<T, TNumber[]> split, Func<TNumber[], T> join)
    : JsonConverter<T> where TNumber : struct
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var components = JsonSerializer.Deserialize<Dictionary<char, TNumber>>(ref reader, options) ?? [];
        return join([.. letters.Select(components.GetValueOrDefault)]);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, letters.Zip(split(value)).ToDictionary(), options);
}
