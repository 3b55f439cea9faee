/*
 * Runs the verb named by the first argument with the rest; a wrong call returns 2, while no
 * arguments at all print the help and return 0.
 */
using Numen.Testing;
using Numen.Tools;

var verbs = Implementations.Of<IVerb>().ToList();

if (verbs.Find(candidate => candidate.Name == args.FirstOrDefault()) is not { } verb)
{
    Console.WriteLine("Usage: ./dev <verb>");
    foreach (var known in verbs)
        Console.WriteLine($"\n  {known.Name} {known.Usage}\n      {known.Summary}");
    return args.Length == 0 ? 0 : 2;
}

try
{
    return verb.Run(new Arguments(args[1..]));
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message}\nUsage: ./dev {verb.Name} {verb.Usage}");
    return 2;
}
