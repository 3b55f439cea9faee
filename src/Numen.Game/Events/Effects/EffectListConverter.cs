using System.Text.Json;
using System.Text.Json.Serialization;

namespace Numen.Game.Events.Effects;

/// <summary>Reads effects from one <see cref="EffectForm"/>, or from a list of them.</summary>
internal sealed class EffectListConverter : JsonConverter<List<EventGameplayEffect>>
{
    public override List<EventGameplayEffect> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            EffectForm[] forms = reader.TokenType == JsonTokenType.StartArray
                ? JsonSerializer.Deserialize<EffectForm[]>(ref reader, options)!
                : [JsonSerializer.Deserialize<EffectForm>(ref reader, options)!];
            return [.. forms.SelectMany(form => form.ToEffects())];
        }
        catch (JsonException error)
        {
            // The inner reading counts lines from its own start; without a place, the outer one fills in the file's.
            throw new JsonException(error.Message.Split(" Path: ")[0]);
        }
    }

    public override void Write(Utf8JsonWriter writer, List<EventGameplayEffect> value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Effects are only ever written by hand.");
}
