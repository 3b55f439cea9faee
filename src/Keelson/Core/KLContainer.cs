using System.Reflection;
using Numen.Engine;

namespace Keelson.Core.Runtime;

/// <summary>The application's services, each registered under a type and handed out by that type.</summary>
public static partial class KLContainer
{
    private static readonly OrderedDictionary<Type, object> _dependencies = [];
    private static readonly Dictionary<Type, List<Type>> _mapping = [];
    private static readonly List<IKLService> _services = [];

    static KLContainer() => App.OnEveryShutdown(() =>
    {
        _dependencies.Clear();
        _mapping.Clear();
        _services.Clear();
    });

    public static object[] Bindings => [.. _dependencies.Values];

    /// <summary>Creates the implementation from the services registered so far, and registers it.</summary>
    public static TService Register<TService, TImplementation>() where TService : class where TImplementation : class
    {
        WarnIfRegistered(typeof(TService));
        return Register<TService, TImplementation>((TImplementation)Create(typeof(TImplementation)));
    }

    public static TService Register<TService, TImplementation>(TImplementation? instance)
        where TService : class where TImplementation : class =>
        (TService)Bind(typeof(TService), typeof(TImplementation), instance);

    /// <summary>Registers the instance if it is a <typeparamref name="T"/>; otherwise does nothing and returns null.</summary>
    public static T? Register<T>(object? instance) where T : class =>
        instance is T ? (T)Bind(typeof(T), instance.GetType(), instance) : null;

    public static void Register(Type type, object? instance) => Bind(type, instance?.GetType(), instance);

    public static T? Resolve<T>() where T : class => Resolve(typeof(T)) as T;

    /// <summary>The instance registered under the type, or else under the first key that derives from it.</summary>
    public static object? Resolve(Type type) =>
        _dependencies.GetValueOrDefault(type) ?? _dependencies.FirstOrDefault(entry => entry.Key.IsAssignableTo(type)).Value;

    /// <summary>The instances of all keys that inherit the interface <typeparamref name="T"/>.</summary>
    public static T[] ResolveMany<T>() where T : class =>
        _mapping.TryGetValue(typeof(T), out var keys) ? [.. keys.Select(Resolve).OfType<T>()] : [];

    /// <summary>Every instance that is a <typeparamref name="T"/>, whatever its key.</summary>
    public static IEnumerable<T> GetDependencies<T>() => _dependencies.Values.OfType<T>();

    /// <summary>Starts the services one after another. The first failure leaves the rest unstarted.</summary>
    public static async Task InitServices(CancellationToken cancellationToken)
    {
        foreach (var service in _services)
            await service.Init(cancellationToken);
    }

    private static object Bind(Type key, Type? implementation, object? instance)
    {
        WarnIfRegistered(key);
        if (KLDebug.IsDebug)
            KLDebug.Log($"[Core] Bind: {key.Name} to {implementation?.Name}");

        ArgumentNullException.ThrowIfNull(instance);

        foreach (var inherited in key.GetInterfaces())
        {
            _mapping.TryAdd(inherited, []);
            _mapping[inherited].Add(key);
        }

        _dependencies[key] = instance;
        if (key.IsAssignableTo(typeof(IKLService)) && instance is IKLService service)
            _services.Add(service);

        return instance;
    }

    private static object Create(Type implementation)
    {
        var constructor = implementation.GetConstructors(KLTypeUtility.AnyInstanceMember)[0];
        var parameters = constructor.GetParameters();
        var arguments = new object?[parameters.Length];

        for (int i = 0; i < parameters.Length; i++)
        {
            var needed = parameters[i].ParameterType;
            if (_dependencies.TryGetValue(needed, out arguments[i]))
                continue;

            if (KLDebug.IsDebug)
                KLDebug.Log(KLLogType.Error, "Service of type {0} is not registered. Returning NULL.", needed.FullName);
            break;
        }

        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static void WarnIfRegistered(Type key)
    {
        if (KLDebug.IsDebug && _dependencies.ContainsKey(key))
            KLDebug.Log(KLLogType.Warning, "Object of this type already exists in the dependency container");
    }
}
