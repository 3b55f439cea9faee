namespace Numen.Engine.UI;

/// <summary>Nothing of this node's branch is drawn or pointed at outside its rectangle.</summary>
public sealed class Clip : Element;
