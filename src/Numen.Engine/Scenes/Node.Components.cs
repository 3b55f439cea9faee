namespace Numen.Engine.Scenes;

public sealed partial class Node
{
    // Replaced, never changed, so that a hook may add a component while the others are being called.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    /// <returns>The component.</returns>
    public T Add<T>(T component) where T : Component
    {
        _components = [.. _components, component];
        component.AttachTo(this);
        return component;
    }

    /// <returns>The component.</returns>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <returns>This node, for describing a tree.</returns>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>The first component of a class or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest match on this node or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match on this node and below it, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    internal void Detach(Component component)
    {
        component.Destroy();
        _components = Array.FindAll(_components, other => other != component);
    }
}
