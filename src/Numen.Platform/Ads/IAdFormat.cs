namespace Numen.Platform.Ads;

/// <summary>One kind of ad of a network. Every notification carries the unit's id, and may come on any thread.</summary>
public interface IAdFormat
{
    event Action<string, AdError>? LoadFailed;

    event Action<string>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    /// <summary>The ad has run long enough to be paid for.</summary>
    event Action<string>? RevenuePaid;

    event Action<string>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
