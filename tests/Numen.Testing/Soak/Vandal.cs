/*
 * Rewrites a file in place with one kind of random damage and notes in the journal what was done.
 * Damage unwraps Base64 if needed, then either garbles bytes, floods a section with one number or
 * edits single nodes of the parsed JSON, and wraps the result again. Flood and Edit need input
 * that parses as JSON. All choices come from the given Random, so a seed repeats the same damage.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Numen.Testing.Soak;

/// <summary>Damages files as a failing disk would, or a player with an editor.</summary>
internal sealed class Vandal(Random random, Journal journal)
{
    private const int MostEdits = 4;

    /// <summary>
    /// Kept as JSON text and parsed on use, so that even 1e999, too large for a finite double, is
    /// written out as it stands.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0", "-1", "1", "2", "7", "100", "-100", "0.5", "99999", "2147483647", "-2147483648", "9223372036854775807",
        "-9223372036854775808", "3e38", "-3e38", "1e308", "1e-40", "1e999",
    ];

    private static readonly string[] Texts =
    [
        "", " ", "Atlantis", "Arabia", "0", "-1", "65", "{0}", "<size=99999>", "../..", "Paganism", "Shamanism", "VeryHard",
        "Thai", "Random", "Popularity", "HearthFeature", "RulerBubble", "SelectionEventBubble", "WorldTree",
        new string('x', 5000),
    ];

    private static readonly string[] Strangers = ["null", "[]", "{}", "[null]", "true", "\"NaN\"", "3"];

    /// <param name="isBase64">The JSON is wrapped, as in the two save files.</param>
    public void Damage(string path, bool isBase64)
    {
        byte[] file = File.ReadAllBytes(path);
        byte[] json = isBase64 ? Convert.FromBase64String(Encoding.ASCII.GetString(file)) : file;
        // Garbling the file itself can break the Base64, while garbling the JSON and wrapping it
        // leaves the Base64 sound and the fault inside. Out of ten draws, one goes to each of
        // these, three to Flood and five to Edit.
        byte[] Wrap(byte[] bytes) => isBase64 ? Encoding.ASCII.GetBytes(Convert.ToBase64String(bytes)) : bytes;

        // Broken bytes are soon turned away. It is sound JSON with wrong contents that gets far.
        File.WriteAllBytes(path, random.Next(10) switch
        {
            0 => Garble(file),
            1 => Wrap(Garble(json)),
            2 or 3 or 4 => Wrap(Flood(json)),
            _ => Wrap(Edit(json)),
        });
    }

    /// <summary>
    /// Needs at least one byte. Zeroing and flipping change the given array itself, while cutting
    /// and emptying return a new one.
    /// </summary>
    private byte[] Garble(byte[] bytes)
    {
        int place = random.Next(bytes.Length);
        switch (random.Next(4))
        {
            case 0:
                journal.Note($"cut it at byte {place}");
                return bytes[..place];
            case 1:
                journal.Note("empty it");
                return [];
            case 2:
                journal.Note($"zero it from byte {place}");
                bytes.AsSpan(place).Clear();
                return bytes;
            default:
                journal.Note($"flip a bit of byte {place}");
                // Flipping bit 5 of 65, the letter A, gives 97, the letter a.
                bytes[place] ^= (byte)(1 << random.Next(8));
                return bytes;
        }
    }

    private byte[] Edit(byte[] json)
    {
        var root = JsonNode.Parse(json)!;
        for (int edits = random.Next(1, MostEdits + 1); edits > 0; edits--)
        {
            // Picks afresh after each edit, so a later edit can hit what an earlier one put in.
            // Null means that the root has no children left, and the edit is skipped.
            if (PickWithin(root) is { } victim)
                Edit(victim);
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>Gives many numbers of one section the same extreme value.</summary>
    private byte[] Flood(byte[] json)
    {
        var root = JsonNode.Parse(json)!;
        var section = JsonTree.Children(root) is [_, ..] sections ? random.Pick(sections) : root;
        string extreme = random.Pick(Numbers);
        // A value that is no int, such as 0.5 or 3e38, replaces only numbers written with a
        // decimal point. Put into a whole-number field, it could stop the file from being read
        // before the other values had any effect.
        bool fitsAnyField = int.TryParse(extreme, out _);
        journal.Note($"set about half the numbers in {section.GetPath()} to {extreme}");
        // Listed before the loop, because replacing nodes changes the tree being walked.
        foreach (var number in JsonTree.Descendants(section).Where(node => node.GetValueKind() == JsonValueKind.Number).ToList())
        {
            if (random.OneIn(2) && (fitsAnyField || number.ToJsonString().Contains('.')))
                number.ReplaceWith(JsonNode.Parse(extreme));
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    // Going down level by level gives a lone counter as fair a chance as a long list of countries.
    private JsonNode? PickWithin(JsonNode node)
    {
        if (JsonTree.Children(node) is not [_, ..] children)
            return null;

        // A leaf weighs log 2, about 0.69, and a list of 200 entries log 202, about 5.3: less than
        // eight times as likely, not a hundred times.
        var child = random.Pick(children, child => Math.Log(2 + JsonTree.Children(child).Count));
        // Stops at this child one time in eight, otherwise goes deeper. A leaf has nothing within,
        // so it is picked itself.
        return random.OneIn(8) ? child : PickWithin(child) ?? child;
    }

    /// <summary>
    /// The victim must have a parent, which holds because PickWithin returns children and never the
    /// root.
    /// </summary>
    private void Edit(JsonNode victim)
    {
        // Read before the change, since a node taken out of the tree no longer knows its old path.
        string place = victim.GetPath();
        if (random.OneIn(8))
        {
            journal.Note($"remove {place}");
            if (victim.Parent is JsonObject owner)
                owner.Remove(victim.GetPropertyName());
            else
                victim.Parent!.AsArray().Remove(victim);
        }
        else if (victim.Parent is JsonArray list && random.OneIn(3))
        {
            journal.Note($"repeat {place}");
            // A node can have only one parent, so a copy is added, at the end of the list.
            list.Add(victim.DeepClone());
        }
        else
        {
            var value = StandInFor(victim);
            journal.Note($"set {place} to {JsonTree.Quote(value)}");
            victim.ReplaceWith(value);
        }
    }

    /// <summary>
    /// The arms are tried in order: one time in twelve any kind gets a stranger, and only then does
    /// the kind matter. The rest keep the kind but change the content: true becomes false, and an
    /// object is emptied.
    /// </summary>
    private JsonNode? StandInFor(JsonNode victim) => victim.GetValueKind() switch
    {
        _ when random.OneIn(12) => JsonNode.Parse(random.Pick(Strangers)),
        JsonValueKind.Number when random.OneIn(5) => random.Next(1000),
        JsonValueKind.Number => JsonNode.Parse(random.Pick(Numbers)),
        JsonValueKind.String => random.Pick(Texts),
        JsonValueKind.True => false,
        JsonValueKind.False => true,
        JsonValueKind.Array when random.OneIn(2) => new JsonArray(random.Pick(Texts), random.Pick(Texts)),
        JsonValueKind.Array => new JsonArray(),
        _ => new JsonObject(),
    };
}
