namespace Numen.Game.Interface.Fitting;

/// <summary>Marks a widget as a button.</summary>
public sealed class ButtonView : WidgetView;
