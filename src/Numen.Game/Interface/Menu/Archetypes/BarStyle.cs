using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.Interface.Menu.Archetypes;

/// <summary>How a marker of the progress strip shows its cost.</summary>
public sealed record BarStyle(Sprite? BackgroundSprite, SKColor TextColor);
