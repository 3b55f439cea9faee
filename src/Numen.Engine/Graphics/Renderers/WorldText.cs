using System.Runtime.CompilerServices;
using Numen.Engine.Text;

namespace Numen.Engine.Graphics;

/// <summary>A line of text in the world, centred on its node and facing the camera.</summary>
public sealed class WorldText : Renderer
{
    private TextLayout? _layout;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Forget();
        }
    } = "";

    /// <summary>Its size only sets the scale for its outline and shadow; <see cref="Size"/> is what is seen.</summary>
    public TextStyle Style { get; init; } = new();

    /// <summary>The font size in world units.</summary>
    public float Size { get; init; } = 1;

    public float Opacity { get; set; } = 1;

    protected override bool HasContent => Text.Length > 0 && Opacity > 0;

    protected internal override bool DescribeLook(ref HashCode look)
    {
        look.Add((Text, Size, Opacity));
        look.Add(RuntimeHelpers.GetHashCode(Style));
        return true;
    }

    protected internal override void Draw(WorldView view)
    {
        if (view.Project(Node.Position).PixelsPerUnit == 0)
            return;

        _layout ??= new TextLayout(Text, Style, TextLayout.Unbounded);
        var canvas = view.OnPlaneOf(Node, billboard: true);
        canvas.Scale(Size / Style.Size);
        _layout.Draw(canvas, -_layout.Size / 2, Opacity * view.Opacity);
    }

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        _layout?.Dispose();
        _layout = null;
    }
}
