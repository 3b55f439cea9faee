namespace Numen.Testing;

/// <summary>Finds tools, gallery pages and checks by their interface, so that adding one is adding one file.</summary>
public static class Implementations
{
    /// <summary>One instance of every class that implements <typeparamref name="T"/> in its assembly, by name.</summary>
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
