/*
 * Finds static fields whose contents differ from those of a fresh copy of the same assemblies. The
 * class is itself the load context of that copy: ChangedFields walks the types and fields of both
 * copies in the same order, pairs them by position and compares the texts that Describe makes of
 * their values. Texts are needed because a type loaded twice counts as two different types.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Numen.Engine.Graphics;

namespace Numen.Game.Tests.Soak;

/// <summary>Compares the game's static fields with those of a second copy of its assemblies, where nothing has run.</summary>
internal sealed class StaticState() : AssemblyLoadContext("Untouched")
{
    /// <summary>
    /// Limits how far Describe follows references, so cycles end. A difference further down goes
    /// unseen.
    /// </summary>
    private const int Depth = 5;
    /// <summary>
    /// Inherited private fields are not returned for a derived type, so each level is asked for its
    /// own fields only.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Shipped = ["Numen.Engine", "Keelson", "Numen.Platform", "Numen.Game"];

    /// <summary>The static fields that do not hold what they held at first, as "Type.Field".</summary>
    public List<string> ChangedFields(Func<string, bool> skip) =>
    [
        .. from pair in TypesOf(Default).Zip(TypesOf(this))
           from fields in FieldsOf(pair.First).Zip(FieldsOf(pair.Second))
           let name = $"{pair.First.Name.Split('`')[0]}.{fields.First.Name.Split('>')[0].TrimStart('<')}"
           where !skip(name) && Describe(fields.First.GetValue(null), Depth) != Describe(fields.Second.GetValue(null), Depth)
           select name,
    ];

    /// <summary>
    /// Null leaves an assembly to the default context, so the framework is shared and only the
    /// game's assemblies are doubled.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        Shipped.Contains(name.Name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    // A singleton's instance is a field of its generic base.
    private static IEnumerable<Type> TypesOf(AssemblyLoadContext context) => Shipped
        .SelectMany(name => context.LoadFromAssemblyName(new AssemblyName(name)).GetTypes())
        .SelectMany(SelfAndBases)
        .Where(type => IsOurs(type) && !type.ContainsGenericParameters && !IsGenerated(type))
        .Distinct()
        .OrderBy(type => type.ToString(), StringComparer.Ordinal);

    /// <summary>
    /// Constants cannot change. Metadata tokens are equal in both copies, which keeps the pairs
    /// aligned.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(Own | BindingFlags.Static).Where(field => !field.IsLiteral).OrderBy(field => field.MetadataToken);

    private static IEnumerable<Type> SelfAndBases(Type? type) => type == null ? [] : [type, .. SelfAndBases(type.BaseType)];

    private static bool IsOurs(Type type) => Shipped.Contains(type.Assembly.GetName().Name);

    private static bool IsGenerated(Type type) =>
        type.FullName!.Contains('<') || type.IsDefined(typeof(CompilerGeneratedAttribute));

    // A sprite keeps the images that were baked from it.
    private static bool IsPicture(object value) => SelfAndBases(value.GetType()).Any(type => type.Name == nameof(Sprite));

    /// <summary>
    /// The order of the cases matters: a string is also a sequence and must be caught before the
    /// items are listed, and null must go first because later cases ask for the type. Objects of
    /// foreign classes count by type name alone, delegates by their number of handlers.
    /// </summary>
    private static string Describe(object? value, int depth) => value switch
    {
        null => "null",
        _ when value is string or Enum || value.GetType().IsPrimitive => $"{value}",
        Delegate handlers => $"{handlers.GetInvocationList().Length} handlers",
        _ when depth == 0 || IsPicture(value) => value.GetType().Name,
        IEnumerable items => $"[{string.Join(',', items.Cast<object?>().Select(item => Describe(item, depth - 1)))}]",
        _ when value is ValueType || IsOurs(value.GetType()) => string.Join(',', SelfAndBases(value.GetType())
            .SelectMany(type => type.GetFields(Own | BindingFlags.Instance).OrderBy(field => field.MetadataToken))
            .Select(field => Describe(field.GetValue(value), depth - 1))),
        _ => value.GetType().Name,
    };
}
