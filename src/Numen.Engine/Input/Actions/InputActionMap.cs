/*
 * Polls a group of actions once a frame while the group is enabled. Resolve turns the bindings
 * into control readers and hands each action its own. Enable subscribes Update to the device
 * event, and Disable unsubscribes it.
 */
namespace Numen.Engine.Input.Actions;

/// <summary>Actions that are switched on and off together, and their bindings.</summary>
public sealed class InputActionMap
{
    public Guid Id { get; init; }

    public required string Name { get; init; }

    public InputAction[] Actions { get; init; } = [];

    public InputBinding[] Bindings { get; init; } = [];

    public bool Enabled { get; private set; }

    public InputAction this[string name] => Array.Find(Actions, action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map \"{Name}\" has no action \"{name}\".");

    public void Enable()
    {
        // A second subscription would update the actions twice a frame.
        if (Enabled)
            return;

        Enabled = true;
        Devices.Updated += Update;
        foreach (var action in Actions)
            action.Begin();
    }

    public void Disable()
    {
        // Cleared first, so an Update loop already under way stops at its next check.
        Enabled = false;
        Devices.Updated -= Update;
        foreach (var action in Actions)
            action.End();
    }

    /// <summary>Connects the actions to those of their controls that pass a filter.</summary>
    internal void Resolve(Func<InputBinding, bool> isAllowed)
    {
        // ToLookup runs at once, so a binding naming an unknown action throws before any action is
        // bound.
        var controls = Bindings.Index()
            .Where(row => !row.Item.IsPartOfComposite)
            .ToLookup(row => this[row.Item.Action], row => row.Item.IsComposite ? Composite(row.Index) : Plain(row.Item));
        foreach (var action in Actions)
            action.Bind(controls[action]);

        Func<Vector2?> Plain(InputBinding? binding) =>
            binding != null && isAllowed(binding) ? Controls.Find(binding.Path) : Controls.Unbound;

        Func<Vector2?> Composite(int index)
        {
            // With a composite at index 2, parts at 3 to 6 and a plain binding at 7, this takes 3
            // to 6.
            var parts = Bindings.Skip(index + 1).TakeWhile(binding => binding.IsPartOfComposite).ToList();
            // The filter judges each part, not the composite; a role without a part is unbound.
            return Controls.Compose(Bindings[index].Path, role => Plain(parts.Find(part => part.Name == role)));
        }
    }

    private void Update()
    {
        // Any handler may disable the map.
        for (int i = 0; i < Actions.Length && Enabled; i++)
            Actions[i].Update();
    }
}
