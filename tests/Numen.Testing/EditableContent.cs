/*
 * Lays replaced files over the shipped content folder, which is only read. The replacements belong
 * to one instance, so tests with their own instance do not see each other's changes.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Numen.Engine.Assets;

namespace Numen.Testing;

/// <summary>The shipped content, with whatever a test changes in memory.</summary>
public sealed class EditableContent : IContentSource
{
    private static readonly FolderContent Shipped = new(Repository.ContentFolder);
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly Dictionary<string, byte[]> _replaced = [];

    public byte[]? Read(string path) => _replaced.GetValueOrDefault(path) ?? Shipped.Read(path);

    /// <summary>
    /// A path both shipped and replaced is listed once. The slash keeps "a/bc.json" out of folder
    /// "a/b".
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. Shipped.List(folder)
            .Union(_replaced.Keys.Where(path => path.StartsWith(folder + "/")))
            .Order(StringComparer.Ordinal)];

    public void Replace(string path, string text) => _replaced[path] = Encoding.UTF8.GetBytes(text);

    public void Edit(string path, Action<JsonNode> edit)
    {
        // Reading through the replacements lets successive edits of one file add up.
        var json = JsonNode.Parse(Read(path) ?? throw new FileNotFoundException(path), documentOptions: Lenient)!;
        edit(json);
        Replace(path, json.ToJsonString());
    }
}
