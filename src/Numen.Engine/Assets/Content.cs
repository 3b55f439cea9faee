/*
 * Fetches raw bytes from the running host's content source and turns them into text or typed
 * records. Load reads the bytes and passes them to Parse, which applies the shared JSON options
 * and their converters for vectors and colors. Missing files and JSON mistakes surface as a
 * ContentException that names the file. Since the source comes from App.Host, reading throws while
 * no application is running.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Numen.Engine.Assets;

/// <summary>Reads the files under <c>content/</c>. Nothing is cached here; <see cref="Resources"/> does that.</summary>
public static class Content
{
    /// <summary>Kind to whoever writes the files by hand, and strict about their mistakes.</summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowOutOfOrderMetadataProperties = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new TextFormConverter<float[], Vector2>(pair => pair is [var x, var y] ? new(x, y) : null, v => [v.X, v.Y], "[x, y]"),
            new TextFormConverter<float[], Vector3>(
                v => v is [var x, var y, var z] ? new(x, y, z) : null, v => [v.X, v.Y, v.Z], "[x, y, z]"),
            new TextFormConverter<string, SkiaSharp.SKColor>(
                text => SkiaSharp.SKColor.TryParse(text, out var color) ? color : null,
                color => color.ToString(),
                "#RRGGBB or #AARRGGBB"),
        },
    };

    public static IReadOnlyList<string> List(string folder) => App.Host.Content.List(folder);

    /// <summary>
    /// Null means that there is no such file; use ReadBytes where that is a mistake in the content.
    /// </summary>
    public static byte[]? TryReadBytes(string path) => App.Host.Content.Read(path);

    public static byte[] ReadBytes(string path) =>
        TryReadBytes(path) ?? throw new ContentException(path, "there is no such file.");

    public static string ReadText(string path) => Encoding.UTF8.GetString(WithoutMark(ReadBytes(path)));

    public static T Load<T>(string path) => Parse<T>(ReadBytes(path), path);

    /// <summary>
    /// The path is used only in error messages; nothing is read from it.
    /// </summary>
    public static T Parse<T>(ReadOnlySpan<byte> json, string path)
    {
        try
        {
            // A file that holds just "null" gives null for a reference type. The exception thrown
            // for it is no JsonException, so it passes the catch below untouched.
            return JsonSerializer.Deserialize<T>(WithoutMark(json), Json)
                ?? throw new ContentException(path, "it holds nothing.");
        }
        catch (JsonException error)
        {
            string problem = error.Message.Split(" Path: ")[0];
            throw new ContentException(path, $"line {error.LineNumber + 1}, at {error.Path}: {problem}", error);
        }
    }

    // Editors on Windows may begin a file with a byte order mark, which JSON does not allow.
    private static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> text) =>
        text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text;

    /// <summary>Reads a small value from the short form in which people write it.</summary>
    private sealed class TextFormConverter<TForm, T>(Func<TForm?, T?> read, Func<T, TForm> write, string expected)
        : JsonConverter<T>
        where T : struct
    {
        /// <summary>
        /// A null from the read function means the wrong shape, such as [1, 2, 3] for a Vector2. It
        /// must become a JsonException, because Parse catches only that kind to add the file and
        /// line.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            read(JsonSerializer.Deserialize<TForm>(ref reader, options)) ?? throw new JsonException($"Expected {expected}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }
}
