/*
 * Looks up the texts of each event and tests their length and placeholders. Check decides which
 * texts an event must have and which placeholders each may hold, and RequireText does the testing.
 * Only the message may name countries; PlaceholdersOf works out which.
 */
using System.Text.RegularExpressions;
using Numen.Game.Core.Localization;
using Numen.Game.Events.Definitions;

namespace Numen.Testing.ContentChecks;

/// <summary>Every event has all of its texts, each short enough and with only such placeholders as are filled in it.</summary>
public sealed partial class EventTextCheck : IContentCheck
{
    private const int TitleWords = 8;
    private const int StoryWords = 60;
    private const int ResultWords = 25;
    private const string ReligionName = "[ReligionName]";

    public void Check(ContentReport report)
    {
        // A shared event is listed for each archetype, but its texts need only one look.
        foreach (var listed in ListedEvent.All().DistinctBy(listed => listed.Data))
        {
            var data = listed.Data;
            RequireText(data.HeaderText, TitleWords);
            RequireText(data.MessageText, StoryWords, [.. PlaceholdersOf(listed)]);
            foreach (var option in data.GameplayOption)
            {
                RequireText(option.ButtonText, TitleWords, ReligionName);
                RequireText(option.DescriptionText, ResultWords, ReligionName);
            }

            if (data.NegativeEffect != null)
                RequireText(data.NegativeEffect.DescriptionText, ResultWords, ReligionName);
            // The start text and the ticker are optional: an empty description means there is
            // none, and a ticker is needed only beside a visual effect.
            if (data.StartEffect.DescriptionText != "")
                RequireText(data.StartEffect.DescriptionText, ResultWords, ReligionName);
            if (data.VisualEffectString != "")
                RequireText(data.TickerText, ResultWords);

            void RequireText(string key, int mostWords, params string[] placeholders)
            {
                bool exists = LocalizationManager.HasKey(key);
                // A missing text becomes "", which splits into one empty word and holds no
                // placeholder, so only the missing key is reported.
                string text = exists ? LocalizationManager.Localize(key) : "";
                listed.Require(report, exists, $"there is no text \"{key}\".");
                listed.Require(report, text.Split(' ').Length <= mostWords, $"\"{key}\" has more than {mostWords} words.");
                foreach (Match found in Placeholder().Matches(text))
                    listed.Require(report, placeholders.Contains(found.Value), $"{found.Value} is not filled in \"{key}\".");
            }
        }
    }

    /// <summary>
    /// A ruler event with options may use [ReligionName], [RandomCountry], [TargetCountry] and
    /// [RulerCountry]. The last is built from the name of the subtype, so renaming the enum member
    /// changes the placeholder.
    /// </summary>
    private static IEnumerable<string> PlaceholdersOf(ListedEvent listed)
    {
        yield return ReligionName;
        yield return "[RandomCountry]";
        if (listed.GetsCountry)
            yield return "[TargetCountry]";
        if (listed.Data.Subtype is EventSubtype.Ruler or EventSubtype.Olympiad)
            yield return $"[{listed.Data.Subtype}Country]";
    }

    /// <summary>
    /// Finds bracketed names such as [TargetCountry] and numbered marks such as {0}. No list above
    /// allows a numbered one, so finding one is a mistake.
    /// </summary>
    [GeneratedRegex(@"\[\w*\]|\{\d*\}")]
    private static partial Regex Placeholder();
}
