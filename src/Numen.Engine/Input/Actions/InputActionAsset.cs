using Numen.Engine.Assets;

namespace Numen.Engine.Input.Actions;

/// <summary>A set of action maps, read from JSON. Every copy has its own state and is enabled by itself.</summary>
public sealed class InputActionAsset
{
    public int Version { get; init; }

    public required string Name { get; init; }

    public InputActionMap[] Maps { get; init; } = [];

    public string[] ControlSchemes { get; init; } = [];

    /// <summary>When set, only the bindings that match it work.</summary>
    public InputBinding? BindingMask
    {
        get;
        set
        {
            field = value;
            Resolve();
        }
    }

    /// <summary>When set, only these devices are read, such as "Keyboard" or "Touchscreen".</summary>
    public IReadOnlyCollection<string>? Devices
    {
        get;
        set
        {
            field = value;
            Resolve();
        }
    }

    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    public IEnumerable<InputBinding> Bindings => Maps.SelectMany(map => map.Bindings);

    public InputActionMap this[string name] => Array.Find(Maps, map => map.Name == name)
        ?? throw new KeyNotFoundException($"\"{Name}\" has no map \"{name}\".");

    /// <param name="source">Where the text came from, for error messages.</param>
    public static InputActionAsset FromJson(ReadOnlySpan<byte> json, string source)
    {
        var asset = Content.Parse<InputActionAsset>(json, source);
        asset.Resolve();
        return asset;
    }

    public void Enable() => Array.ForEach(Maps, map => map.Enable());

    public void Disable() => Array.ForEach(Maps, map => map.Disable());

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        Actions.FirstOrDefault(action => action.Name == nameOrId || action.Id.ToString() == nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"\"{Name}\" has no action \"{nameOrId}\".") : null);

    /// <returns>The place of the first match among the bindings of its action, or -1.</returns>
    public int FindBinding(InputBinding mask, out InputAction? action)
    {
        foreach (var map in Maps)
        {
            if (Array.Find(map.Bindings, binding => binding.Matches(mask)) is not { } match)
                continue;

            action = map[match.Action];
            return Array.IndexOf(Array.FindAll(map.Bindings, binding => binding.Action == match.Action), match);
        }

        action = null;
        return -1;
    }

    private void Resolve() => Array.ForEach(Maps, map => map.Resolve(IsAllowed));

    private bool IsAllowed(InputBinding binding) =>
        (BindingMask == null || binding.Matches(BindingMask))
        && Devices?.Any(device => binding.Path.StartsWith($"<{device}>", StringComparison.Ordinal)) != false;
}
