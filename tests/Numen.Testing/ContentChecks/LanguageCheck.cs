/*
 * Reads the text file of each language that has a font node and compares it with the English one,
 * in both directions: keys that it lacks and keys that English lacks. Marks reduces a text to its
 * placeholders and tags for that comparison. Each character used is then laid out in the
 * language's font to see whether a glyph is missing.
 */
using System.Text.RegularExpressions;
using Numen.Engine.Assets;
using Numen.Engine.Text;
using Numen.Game.Core.Localization;

namespace Numen.Testing.ContentChecks;

/// <summary>Each language has English's keys, with the same placeholders and tags, and a font for each character.</summary>
public sealed partial class LanguageCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        var english = Read(LocalizationLanguage.ENGLISH);
        var nodes = LocalizationManager.FontSettings.LanguageNodes;
        report.Note($"{english.Count} texts in {nodes.Length} languages");

        foreach (var node in nodes)
        {
            string file = LanguageData.FileOf(node.Language);
            var texts = Read(node.Language);
            foreach (string key in english.Keys)
                report.Require(!string.IsNullOrEmpty(texts.GetValueOrDefault(key)), file, key, "it is not translated.");

            foreach (var (key, text) in texts)
            {
                report.Require(english.TryGetValue(key, out string? source), file, key, "English has no such key.");
                // A key unknown to English is already reported and has no source to compare with.
                if (source != null)
                    report.Require(Marks(text) == Marks(source), file, key, $"English has the marks {Marks(source)}.");
            }

            // With tags switched off, a character such as "<" is laid out as itself and not read
            // as markup.
            var style = new TextStyle { Font = node.FontAsset, ParsesTags = false };
            // Runes keep a character beyond U+FFFF whole, where single chars would split it into
            // two halves without a glyph.
            foreach (var character in texts.Values.SelectMany(text => text.EnumerateRunes()).Distinct())
            {
                using var layout = new TextLayout(character.ToString(), style, TextLayout.Unbounded);
                report.Require(!layout.LacksGlyph, file, $"U+{character.Value:X4}", "no font has this character.");
            }
        }
    }

    private static Dictionary<string, string> Read(string language) =>
        Content.Load<Dictionary<string, string>>(LanguageData.FileOf(language));

    // In any order: a translation may need them the other way round.
    private static string Marks(string text) => string.Join(" ", Mark().Matches(text).Select(mark => mark.Value).Order());

    /// <summary>
    /// Matches {0}, {0:N0}, [ReligionName], &lt;b&gt; and &lt;/b&gt;. Square brackets count only
    /// around letters, and a tag must begin with a small letter.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}|\[[A-Za-z]+\]|</?[a-z][^>]*>")]
    private static partial Regex Mark();
}
