namespace Numen.Engine.Scenes;

/// <summary>Works out a node's local position and size from something else, such as anchors.</summary>
internal interface IPlacement
{
    Vector3 LocalPosition { get; set; }

    Vector2 Size { get; }

    /// <summary>The node has a new parent, and should be as large as it was under the old one.</summary>
    void KeepSize(Vector2 size);

    /// <summary>The node's parent or its set of active children has changed.</summary>
    void Invalidate();
}
