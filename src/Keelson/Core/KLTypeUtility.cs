using System.Reflection;
using Numen.Engine;

namespace Keelson.Core.Runtime;

/// <summary>Finds the application's types by short name or by base, and creates them.</summary>
public static class KLTypeUtility
{
    internal const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly _framework = typeof(KLTypeUtility).Assembly;

    // Listing types loads them all, so it is done once for the process, and only when someone asks.
    private static readonly Lazy<Type[]> _types = new(() => [.. Modules().SelectMany(LoadableTypes)]);
    private static readonly Lazy<Dictionary<string, Type>> _typeCache =
        new(() => _types.Value.DistinctBy(type => type.Name).ToDictionary(type => type.Name));
    private static readonly Dictionary<Type, Type[]> _classesByBase = [];

    /// <summary>The type of that short name; of two that share it, the first found.</summary>
    public static Type? GetTypeByName(string? name) =>
        string.IsNullOrEmpty(name) ? null : _typeCache.Value.GetValueOrDefault(name);

    /// <summary>Every class that is a <typeparamref name="T"/>, abstract ones included.</summary>
    public static IReadOnlyList<Type> GetClasses<T>()
    {
        if (!_classesByBase.TryGetValue(typeof(T), out var classes))
            _classesByBase[typeof(T)] = classes = [.. _types.Value.Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))];

        return classes;
    }

    public static object? CreateInstance(Type? type, params object?[] arguments)
    {
        ArgumentNullException.ThrowIfNull(type);
        return Activator.CreateInstance(type, AnyInstanceMember | BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public static T? CreateInstance<T>(Type? type, params object?[] arguments) where T : class =>
        CreateInstance(type, arguments) as T;

    /// <summary>Whatever is built on the framework, then the framework and the engine under it.</summary>
    private static IEnumerable<Assembly> Modules() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(module => module.GetReferencedAssemblies().Any(reference => reference.FullName == _framework.FullName))
        .Concat([_framework, typeof(App).Assembly])
        .DistinctBy(module => module.FullName);

    private static IEnumerable<Type> LoadableTypes(Assembly module)
    {
        try
        {
            return module.GetTypes();
        }
        catch (ReflectionTypeLoadException error)
        {
            KLDebug.Log(KLLogType.Warning, "Failed to load types from assembly {0}: {1}", module.GetName().Name, error.Message);
            return error.Types.OfType<Type>();
        }
    }
}
