using System.Diagnostics.CodeAnalysis;

namespace Keelson.Core.Runtime;

/// <summary>The holder of one settings object. Settings are for data editors: the running game has none.</summary>
public abstract class KeelsonSettings<T> where T : KeelsonSettings<T>
{
    public static bool TryGetInstance([NotNullWhen(true)] out T? instance)
    {
        instance = null;
        return false;
    }
}
