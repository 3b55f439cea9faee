/*
 * Loads the input definitions embedded in the assembly and exposes them through typed groups. The
 * constructor parses the JSON into an asset, then hands its "Camera" and "UI" maps to the groups.
 * The other members forward to that asset, so they act on the whole set rather than on one group.
 */
using System.Collections;
using Numen.Engine.Input.Actions;

namespace Numen.Game.Core.Input;

/// <summary>The game's input actions. Each user makes an instance of its own, which it enables by itself.</summary>
public sealed partial class InputControls : IEnumerable<InputAction>, IDisposable
{
    /// <summary>
    /// Names the embedded resource and is also passed to the parser. If no resource has exactly
    /// this name, the stream is null and the constructor throws.
    /// </summary>
    private const string Source = "InputControls.json";

    public InputControls()
    {
        using var text = typeof(InputControls).Assembly.GetManifestResourceStream(Source)!;
        byte[] json = new byte[text.Length];
        // Fills the whole buffer or throws, so the parser never gets a partly read file.
        text.ReadExactly(json);

        Asset = InputActionAsset.FromJson(json, Source);
        Camera = new CameraActions(Asset["Camera"]);
        UI = new UIActions(Asset["UI"]);
    }

    public InputActionAsset Asset { get; }

    public CameraActions Camera { get; }

    public UIActions UI { get; }

    public InputBinding? BindingMask { get => Asset.BindingMask; set => Asset.BindingMask = value; }

    public IReadOnlyCollection<string>? Devices { get => Asset.Devices; set => Asset.Devices = value; }

    public IReadOnlyList<string> ControlSchemes => Asset.ControlSchemes;

    public IEnumerable<InputBinding> Bindings => Asset.Bindings;

    public void Enable() => Asset.Enable();

    public void Disable() => Asset.Disable();

    public void Dispose() => Disable();

    public bool Contains(InputAction action) => Asset.Actions.Contains(action);

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) => Asset.FindAction(nameOrId, throwIfNotFound);

    public int FindBinding(InputBinding mask, out InputAction? action) => Asset.FindBinding(mask, out action);

    public IEnumerator<InputAction> GetEnumerator() => Asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
