namespace Numen.Game.Interface.Fitting;

/// <summary>Marks a node as a whole screen.</summary>
public abstract class ScreenView : Component;
