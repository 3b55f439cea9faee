/*
 * Collects complaints about the interface as it stands, one sentence each, without changing it.
 * Run gathers the visible labels, controls and layout groups from the stage, then puts labels
 * through the text rules, labels and controls through the place rules, and groups through the fit
 * rule. Place and fit share Encloses, which forgives small overhangs.
 */
using System.Text.RegularExpressions;
using Numen.Engine;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;

namespace Numen.Testing.Interface;

/// <summary>Finds what would make a screen look unfinished: cut or raw texts, and things that do not fit.</summary>
internal static partial class InterfaceAudit
{
    private const float Tolerance = 1.5f;
    private const float SmallestReadableSize = 17;
    private const int QuotedLength = 50;

    public static List<string> Run()
    {
        // Labels() would drop texts lying wholly off the screen or outside a clip, which
        // FaultsOfPlace has to see.
        var labels = Sight.DrawnLabels().ToList();
        var placed = labels.Concat<Element>(Stage.FindAll<Control>().Where(control => Canvas.Shows(control)));
        var groups = Stage.FindAll<LayoutGroup>().Where(group => Canvas.Shows(group));
        return [.. labels.SelectMany(FaultsOfText), .. placed.SelectMany(FaultsOfPlace), .. groups.SelectMany(FaultsOfFit)];
    }

    private static IEnumerable<string> FaultsOfText(Label label)
    {
        var layout = label.Layout;
        string text = layout.PlainText;
        string what = $"\"{(text.Length > QuotedLength ? text[..QuotedLength] + "…" : text)}\" ({label.Node})";
        if (layout.Overflows)
            yield return $"{what} overflows its {label.RectTransform.Width:0}x{label.RectTransform.Height:0} box.";
        else if (layout.SplitsWord)
            yield return $"{what} breaks a word in two.";
        // A style of size 14 may be drawn at 14 but not at 12; one of size 30 may shrink to 17 but
        // not to 16.
        if (layout.FontSize < Math.Min(SmallestReadableSize, label.Style.Size) && text.Length > 0)
            yield return $"{what} shrinks to size {layout.FontSize:0}, past reading.";
        if (layout.LacksGlyph)
            yield return $"{what} has a character that no font has.";

        // What the player typed may look like anything.
        if (!label.Style.ParsesTags || label.Text.Contains("<noparse>"))
            yield break;
        // The plain text has its parsed tags removed already, so a tag still found here was not
        // understood.
        if (RawKey().IsMatch(text))
            yield return $"{what} looks like a raw key.";
        if (Placeholder().Match(text) is { Success: true } placeholder)
            yield return $"{what} leaves {placeholder.Value} unfilled.";
    }

    private static IEnumerable<string> FaultsOfPlace(Element element)
    {
        // Lists and text fields hide their content on purpose.
        if (element.Node.Parent?.GetInParents<ScrollView>() != null || element.Node.Parent?.GetInParents<InputField>() != null)
            yield break;

        // The screen is tested first, so an element beyond it is not reported as clipped too.
        var rect = element.RectTransform.ScreenRect;
        if (!Encloses(Sight.ScreenArea, rect))
            yield return $"{element.Node} is off the screen.";
        else if (Sight.ClipsAbove(element).Any(clip => !Encloses(clip.RectTransform.ScreenRect, rect)))
            yield return $"{element.Node} is clipped.";
    }

    /// <summary>
    /// A child's rect is relative to the child, so its local position is added before comparing it
    /// with the parent's rect. Inactive children and those outside the layout are skipped.
    /// </summary>
    private static IEnumerable<string> FaultsOfFit(LayoutGroup group) =>
        from child in @group.Node.Children
        where child.ActiveSelf && !child.Rect.IgnoresLayout
        let rect = child.Rect.Rect
        where !Encloses(@group.RectTransform.Rect, rect with { Min = rect.Min + child.LocalPosition.XY() })
        select $"{child} sticks out of its parent.";

    /// <summary>
    /// Shrinks the inner rect by the tolerance on each side, but never past its centre, so a tiny
    /// one does not turn inside out. Against an outer left edge of 0, an inner edge at -1 passes
    /// (0.5) and one at -2 fails (-0.5).
    /// </summary>
    private static bool Encloses(Rect outer, Rect inner) =>
        outer.Contains(Vector2.Min(inner.Min + new Vector2(Tolerance), inner.Center)) &&
        outer.Contains(Vector2.Max(inner.Max - new Vector2(Tolerance), inner.Center));

    /// <summary>
    /// One word with an inner underscore or a capital between small letters: "menu_start" and
    /// "startGame" match, "Start game" and "iOS" do not.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9_]*([A-Za-z0-9]_[A-Za-z0-9]|[a-z][A-Z][a-z])[A-Za-z0-9_]*$")]
    private static partial Regex RawKey();

    /// <summary>
    /// Matches numbered slots such as {0} or {1:0.0}, bracketed names such as [PlayerName], and
    /// lower-case tags such as &lt;/b&gt;.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}|\[[A-Z][a-z]+[A-Z]\w+\]|</?[a-z]+(=[^>]*)?>")]
    private static partial Regex Placeholder();
}
