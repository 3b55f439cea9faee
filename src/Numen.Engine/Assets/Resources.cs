namespace Numen.Engine.Assets;

/// <summary>Assets by path, each made on first use and then shared for the rest of the run.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Loaded = [];

    static Resources() => App.OnEveryShutdown(Loaded.Clear);

    /// <summary>The record in a JSON file of the content, such as "settings/PlatformSettings.json".</summary>
    public static T Load<T>(string path) where T : class => Load(path, Content.Load<T>);

    /// <summary>An asset that takes more than reading one file.</summary>
    public static T Load<T>(string path, Func<string, T> make) where T : class
    {
        if (!Loaded.TryGetValue(path, out object? asset))
            Loaded[path] = asset = make(path);
        return (T)asset;
    }
}
