namespace Numen.Game.Interface.Fitting;

/// <summary>Marks a node as a widget.</summary>
public abstract class WidgetView : Component;
