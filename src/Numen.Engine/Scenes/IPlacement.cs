namespace Numen.Engine.Scenes;

/// <summary>Works out a node's local position from something else, such as anchors.</summary>
internal interface IPlacement
{
    Vector3 LocalPosition { get; set; }
}
