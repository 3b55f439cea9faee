namespace Numen.Tools;

/// <summary>One thing that <c>./dev</c> can do.</summary>
internal interface IVerb
{
    string Name { get; }

    /// <summary>The arguments, as the list of verbs shows them.</summary>
    string Usage => "";

    string Summary { get; }

    /// <returns>The exit code.</returns>
    int Run(Arguments arguments);
}
