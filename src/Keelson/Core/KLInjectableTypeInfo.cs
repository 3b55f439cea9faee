/*
 * Collects by reflection the members of a class that are marked for injection. The constructor
 * does all the work, so the container can keep one instance per class and reuse it for each object
 * it fills.
 */
using System.Reflection;

namespace Keelson.Core.Runtime;

/// <summary>The injection points of one class.</summary>
public sealed class KLInjectableTypeInfo
{
    /// <summary>
    /// Reflection does not return the private members of base classes, so a marked member of a base
    /// must be at least protected to be filled in a derived object.
    /// </summary>
    public const BindingFlags BINDING_FLAGS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    public KLInjectableTypeInfo(Type type)
    {
        Type = type;
        Fields = Marked(type.GetFields(BINDING_FLAGS));
        Properties = Marked(type.GetProperties(BINDING_FLAGS));
        Methods = Marked(type.GetMethods(BINDING_FLAGS));
        // Needs Methods to be set already; it saves reading the parameters again at each
        // injection.
        ParametersByMethod = Methods.ToDictionary(method => method, method => method.GetParameters());
    }

    public Type Type { get; }
    public IReadOnlyList<FieldInfo> Fields { get; }
    public IReadOnlyList<PropertyInfo> Properties { get; }
    public IReadOnlyList<MethodInfo> Methods { get; }
    public IReadOnlyDictionary<MethodInfo, ParameterInfo[]> ParametersByMethod { get; }

    public override string ToString() => Type.Name;

    // Attribute.IsDefined, unlike the member's own IsDefined, also finds the marker of an overridden property.
    private static T[] Marked<T>(T[] members) where T : MemberInfo =>
        Array.FindAll(members, member => Attribute.IsDefined(member, typeof(KLInjectAttribute), inherit: true));
}
