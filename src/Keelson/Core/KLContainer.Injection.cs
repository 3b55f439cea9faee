using System.Reflection;
using Numen.Engine.Scenes;

namespace Keelson.Core.Runtime;

public static partial class KLContainer
{
    // Facts about classes, not about a run: they stay when the application restarts.
    private static readonly Dictionary<Type, KLInjectableTypeInfo> _injectableTypes = [];

    /// <summary>Injects every registered instance, so that services may refer to ones registered after them.</summary>
    public static void Setup()
    {
        foreach (object instance in _dependencies.Values)
            Inject(instance);
    }

    /// <summary>Injects every injectable component on the node and below it.</summary>
    public static void Inject(Node node, bool includeInactive) =>
        node.GetAllInChildren<IKLInjectable>(includeInactive).ForEach(Inject);

    /// <summary>Fills the marked fields, then the marked properties, then calls the marked methods.</summary>
    public static void Inject(object targetObject)
    {
        ArgumentNullException.ThrowIfNull(targetObject);
        if (targetObject is not IKLInjectable)
            return;

        var type = targetObject.GetType();
        if (!_injectableTypes.TryGetValue(type, out var info))
            _injectableTypes[type] = info = new KLInjectableTypeInfo(type);

        foreach (var field in info.Fields)
            field.SetValue(targetObject, Resolve(field.FieldType));

        foreach (var property in info.Properties)
            property.SetValue(targetObject, Resolve(property.PropertyType));

        foreach (var method in info.Methods)
        {
            var arguments = Array.ConvertAll(info.ParametersByMethod[method], parameter => Resolve(parameter.ParameterType));
            method.Invoke(targetObject, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}
