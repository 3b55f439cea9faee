using System.Text.Json;
using System.Text.Json.Serialization;
using Keelson.Core.Runtime;
using Keelson.Modules.KLConditions.Runtime;
using SkiaSharp;

namespace Numen.Game.Core.Boot;

/// <summary>The JSON settings that start-up installs: conditions, vectors, enums by name and colours.</summary>
internal static class GameJson
{
    // Settings learn each type's shape as they are used, so one object serves every start in a process.
    public static JsonSerializerOptions Settings { get; } = KLJson.CreateSettings(
        new KLConditionConverter(),
        new ComponentsConverter<Vector2, float>("xy", v => [v.X, v.Y], c => new(c[0], c[1])),
        new ComponentsConverter<(int X, int Y), int>("xy", v => [v.X, v.Y], c => (c[0], c[1])),
        new ComponentsConverter<(int X, int Y, int Z), int>("xyz", v => [v.X, v.Y, v.Z], c => (c[0], c[1], c[2])),
        new ComponentsConverter<Vector3, float>("xyz", v => [v.X, v.Y, v.Z], c => new(c[0], c[1], c[2])),
        new JsonStringEnumConverter(),
        new ComponentsConverter<SKColorF, float>(
            "rgba", v => [v.Red, v.Green, v.Blue, v.Alpha], c => new(c[0], c[1], c[2], c[3])),
        new ComponentsConverter<SKColor, byte>(
            "rgba", v => [v.Red, v.Green, v.Blue, v.Alpha], c => new(c[0], c[1], c[2], c[3])));
}
