namespace Numen.Game.Services.Analytics;

/// <summary>Declares the analytics service available. Reports made before that are dropped.</summary>
public static class FirebaseInitializer
{
    static FirebaseInitializer() => App.OnEveryShutdown(() => (Initialized, FirebaseAppAvailable) = (null, false));

    public static event Action? Initialized;

    public static bool FirebaseAppAvailable { get; private set; }

    public static void Initialize()
    {
        Initialized?.Invoke();
        FirebaseAppAvailable = true;
    }
}
