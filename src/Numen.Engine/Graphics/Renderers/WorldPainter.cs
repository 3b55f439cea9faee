namespace Numen.Engine.Graphics;

/// <summary>Lets code paint in the world, for what no other renderer can show. It should apply the view's opacity.</summary>
public sealed class WorldPainter(Action<WorldView> paint) : Renderer
{
    protected internal override void Draw(WorldView view) => paint(view);
}
