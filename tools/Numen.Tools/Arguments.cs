namespace Numen.Tools;

/// <summary>A verb's command line. Each call takes what it reads, so ask for options before plain words.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public bool Flag(string name) => _words.Remove(name);

    public string? Option(string name)
    {
        int index = _words.IndexOf(name);
        if (index < 0)
            return null;
        if (index == _words.Count - 1)
            throw new UsageException($"{name} needs a value.");

        string value = _words[index + 1];
        _words.RemoveRange(index, 2);
        return value;
    }

    public int Number(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out int number) => number,
        var text => throw new UsageException($"{name} takes a whole number, not \"{text}\"."),
    };

    /// <summary>The next plain word, if there is one.</summary>
    public string? Next()
    {
        if (_words is not [var word, ..])
            return null;
        if (word.StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"There is no option {word}.");

        _words.RemoveAt(0);
        return word;
    }
}
