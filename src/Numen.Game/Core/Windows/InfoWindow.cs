using Numen.Engine.Animation;

namespace Numen.Game.Core.Windows;

/// <summary>A self-opening panel of information.</summary>
public sealed class InfoWindow(Animator animator) : BaseWindow(animator);
