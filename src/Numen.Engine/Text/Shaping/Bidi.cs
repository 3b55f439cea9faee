using System.Globalization;
using System.Text;

namespace Numen.Engine.Text.Shaping;

/// <summary>
/// Finds the runs of a text that are read right to left, in paragraphs that are read left to right: a Hebrew or Arabic
/// name in a sentence, or a word pasted into a field. These are the implicit rules of the Unicode bidirectional
/// algorithm; the marks of explicit embeddings and isolates count as invisible, and brackets are not paired.
/// </summary>
internal static class Bidi
{
    /// <summary>The level of each UTF-16 character: an odd one is read right to left. Null where every level is even.</summary>
    public static byte[]? Levels(string text)
    {
        // Most texts have nothing written right to left, and cost nothing.
        if (!text.AsSpan().ContainsAnyInRange('\u0590', '\u08FF') && !text.AsSpan().ContainsAnyInRange('\uFB1D', '\uFEFE')
            && !text.AsSpan().ContainsAnyInRange('\uD802', '\uD803') && !text.AsSpan().ContainsAnyInRange('\uD83A', '\uD83B')
            && !text.Contains('\u200F'))
            return null;

        var classes = new BidiClass[text.Length];
        bool hasRightToLeft = false;
        for (int i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            var found = ClassOf(rune.Value);
            hasRightToLeft |= found is BidiClass.R or BidiClass.AL;
            classes.AsSpan(i, length).Fill(found);
            i += length;
        }

        if (!hasRightToLeft)
            return null;

        var levels = new byte[text.Length];
        for (int start = 0, end; start < text.Length; start = end + 1)
        {
            end = Array.IndexOf(classes, BidiClass.B, start);
            end = end < 0 ? text.Length : end;
            ResolveParagraph(classes.AsSpan(start, end - start), levels.AsSpan(start, end - start));
        }

        return levels;
    }

    private static void ResolveParagraph(ReadOnlySpan<BidiClass> classes, Span<byte> levels)
    {
        // The invisible characters take no part, and later take the level of what comes before them.
        var visible = new List<int>(classes.Length);
        for (int i = 0; i < classes.Length; i++)
        {
            if (classes[i] != BidiClass.BN)
                visible.Add(i);
        }

        var types = new BidiClass[visible.Count];
        for (int k = 0; k < types.Length; k++)
            types[k] = classes[visible[k]];

        ResolveWeakTypes(types);
        ResolveNeutrals(types);
        for (int k = 0; k < types.Length; k++)
            levels[visible[k]] = types[k] switch { BidiClass.R => 1, BidiClass.EN or BidiClass.AN => 2, _ => 0 };

        for (int i = 1; i < classes.Length; i++)
        {
            if (classes[i] == BidiClass.BN)
                levels[i] = levels[i - 1];
        }

        // Tabs, and the spaces before a tab or the paragraph's end, go the paragraph's way.
        bool trails = true;
        for (int i = classes.Length - 1; i >= 0; i--)
        {
            if (classes[i] == BidiClass.S)
                trails = true;
            else if (classes[i] is not (BidiClass.WS or BidiClass.BN))
                trails = false;
            if (trails)
                levels[i] = 0;
        }
    }

    /// <summary>Marks, digits and what stands between them, by the rules W1 to W7. A paragraph starts left to right.</summary>
    private static void ResolveWeakTypes(BidiClass[] types)
    {
        var strong = BidiClass.L;
        for (int k = 0; k < types.Length; k++)
        {
            if (types[k] == BidiClass.NSM)
                types[k] = k == 0 ? BidiClass.L : types[k - 1];
            if (types[k] is BidiClass.L or BidiClass.R or BidiClass.AL)
                strong = types[k];
            else if (types[k] == BidiClass.EN && strong == BidiClass.AL)
                types[k] = BidiClass.AN;
        }

        for (int k = 0; k < types.Length; k++)
        {
            if (types[k] == BidiClass.AL)
                types[k] = BidiClass.R;
        }

        for (int k = 1; k < types.Length - 1; k++)
        {
            var (before, after) = (types[k - 1], types[k + 1]);
            if (before == after && ((before == BidiClass.EN && types[k] is BidiClass.ES or BidiClass.CS)
                || (before == BidiClass.AN && types[k] == BidiClass.CS)))
                types[k] = before;
        }

        for (int k = 0, end; k < types.Length; k = Math.Max(end, k + 1))
        {
            end = RunEnd(types, k, type => type == BidiClass.ET);
            if (end > k && ((k > 0 && types[k - 1] == BidiClass.EN) || (end < types.Length && types[end] == BidiClass.EN)))
                types.AsSpan(k, end - k).Fill(BidiClass.EN);
        }

        strong = BidiClass.L;
        for (int k = 0; k < types.Length; k++)
        {
            if (types[k] is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                types[k] = BidiClass.ON;
            if (types[k] is BidiClass.L or BidiClass.R)
                strong = types[k];
            else if (types[k] == BidiClass.EN && strong == BidiClass.L)
                types[k] = BidiClass.L;
        }
    }

    /// <summary>Spaces and punctuation go the way of what surrounds them where both sides agree, else the paragraph's.</summary>
    private static void ResolveNeutrals(BidiClass[] types)
    {
        static bool IsNeutral(BidiClass type) => type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON;
        static BidiClass Direction(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;

        for (int k = 0, end; k < types.Length; k = Math.Max(end, k + 1))
        {
            end = RunEnd(types, k, IsNeutral);
            if (end == k)
                continue;

            var before = k == 0 ? BidiClass.L : Direction(types[k - 1]);
            var after = end == types.Length ? BidiClass.L : Direction(types[end]);
            types.AsSpan(k, end - k).Fill(before == after ? before : BidiClass.L);
        }
    }

    private static int RunEnd(BidiClass[] types, int start, Func<BidiClass, bool> isOfRun)
    {
        int end = start;
        while (end < types.Length && isOfRun(types[end]))
            end++;
        return end;
    }

    private static BidiClass ClassOf(int c)
    {
        switch (c)
        {
            case '\n' or '\r' or '\u001C' or '\u001D' or '\u001E' or '\u0085' or '\u2029':
                return BidiClass.B;
            case '\t' or '\u000B' or '\u001F':
                return BidiClass.S;
            case '\u000C' or '\u2028':
                return BidiClass.WS;
            case '\u200E':
                return BidiClass.L;
            case '\u200F':
                return BidiClass.R;
            case '\u061C':
                return BidiClass.AL;
            case (>= '0' and <= '9') or '\u00B2' or '\u00B3' or '\u00B9' or '\u2070' or (>= '\u2074' and <= '\u2079')
                or (>= '\u2080' and <= '\u2089') or (>= '\u06F0' and <= '\u06F9') or (>= '\uFF10' and <= '\uFF19'):
                return BidiClass.EN;
            case '+' or '-' or '\u207A' or '\u207B' or '\u208A' or '\u208B' or '\u2212' or '\uFB29' or '\uFE62' or '\uFE63'
                or '\uFF0B' or '\uFF0D':
                return BidiClass.ES;
            case ',' or '.' or '/' or ':' or '\u00A0' or '\u060C' or '\u202F' or '\u2044' or '\uFE50' or '\uFE52' or '\uFE55'
                or '\uFF0C' or '\uFF0E' or '\uFF0F' or '\uFF1A':
                return BidiClass.CS;
            case '#' or '$' or '%' or '\u00B0' or '\u00B1' or '\u066A' or (>= '\u2030' and <= '\u2034') or '\u2213'
                or '\uFE5F' or '\uFE69' or '\uFE6A' or '\uFF03' or '\uFF04' or '\uFF05':
                return BidiClass.ET;
            case (>= '\u0600' and <= '\u0605') or (>= '\u0660' and <= '\u0669') or '\u066B' or '\u066C' or '\u06DD'
                or '\u0890' or '\u0891' or '\u08E2':
                return BidiClass.AN;
        }

        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            return BidiClass.NSM;
        if (category == UnicodeCategory.SpaceSeparator)
            return BidiClass.WS;
        if (category is UnicodeCategory.Format or UnicodeCategory.Control)
            return BidiClass.BN;
        if (category == UnicodeCategory.CurrencySymbol)
            return BidiClass.ET;
        if (IsArabicLike(c))
            return BidiClass.AL;
        if (IsHebrewLike(c))
            return BidiClass.R;

        return category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber
            ? BidiClass.L
            : BidiClass.ON;
    }

    /// <summary>Arabic, Syriac, Thaana and the scripts written like them.</summary>
    private static bool IsArabicLike(int c) =>
        c is (>= 0x0600 and <= 0x07BF) or (>= 0x0860 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDCF) or (>= 0xFDF0 and <= 0xFDFF)
            or (>= 0xFE70 and <= 0xFEFE) or (>= 0x10D00 and <= 0x10D3F) or (>= 0x10EC0 and <= 0x10EFF)
            or (>= 0x10F30 and <= 0x10F6F) or (>= 0x1EC70 and <= 0x1ECBF) or (>= 0x1ED00 and <= 0x1ED4F)
            or (>= 0x1EE00 and <= 0x1EEFF);

    /// <summary>Hebrew, and the other scripts written right to left. Asked only once the Arabic ones are ruled out.</summary>
    private static bool IsHebrewLike(int c) =>
        c is (>= 0x0590 and <= 0x05FF) or (>= 0x07C0 and <= 0x085F) or (>= 0xFB1D and <= 0xFB4F) or (>= 0x10800 and <= 0x10FFF)
            or (>= 0x1E800 and <= 0x1EFFF);
}
