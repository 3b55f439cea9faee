namespace Numen.Engine.Input.Actions;

/// <summary>Ties a control to an action. A composite's path names its kind, and its parts follow it in the list.</summary>
public sealed record InputBinding
{
    public Guid Id { get; init; }

    /// <summary>For a part, its role in the composite, such as "up".</summary>
    public string Name { get; init; } = "";

    /// <summary>Such as "&lt;Keyboard&gt;/w"; empty binds nothing.</summary>
    public string Path { get; init; } = "";

    public string Action { get; init; } = "";

    public bool IsComposite { get; init; }

    public bool IsPartOfComposite { get; init; }

    /// <summary>Whether this agrees with everything that <paramref name="mask"/> sets.</summary>
    public bool Matches(InputBinding mask) =>
        (mask.Id == default || mask.Id == Id)
        && (mask.Name == "" || mask.Name == Name)
        && (mask.Path == "" || mask.Path == Path)
        && (mask.Action == "" || mask.Action == Action);
}
