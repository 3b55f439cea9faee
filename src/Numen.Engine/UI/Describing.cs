using Numen.Engine.Scenes;
using Numen.Engine.Text;
using Numen.Engine.UI.Controls;
using SkiaSharp;

namespace Numen.Engine.UI;

/// <summary>The rest of the words for describing a tree. Each method returns what it was called on.</summary>
public static class Describing
{
    extension<T>(T piece) where T : IHasNode
    {
        /// <summary>Appends children.</summary>
        public T Holding(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                piece.Node.AddChild(child);
            return piece;
        }

        /// <summary>The pointer goes through this and everything in it.</summary>
        public T PassingPointer()
        {
            piece.Node.GetOrAdd<CanvasGroup>().BlocksPointer = false;
            return piece;
        }

        /// <summary>The pointer stops at this rectangle.</summary>
        public T BlockingPointer()
        {
            piece.Node.GetOrAdd<PointerArea>();
            return piece;
        }
    }

    extension<T>(T component) where T : Component
    {
        public T Named(string name)
        {
            component.Node.Name = name;
            return component;
        }

        public T Inactive()
        {
            component.Node.SetActive(false);
            return component;
        }

        /// <summary>Adds other components to the same node.</summary>
        public T With(params ReadOnlySpan<Component> others)
        {
            component.Node.With(others);
            return component;
        }
    }

    public static T OnClick<T>(this T button, Action clicked) where T : Button
    {
        button.Clicked += clicked;
        return button;
    }

    public static T Tinted<T>(this T graphic, SKColor color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Changes a label's style: <c>.Styled(style => style with { Italic = true })</c>.</summary>
    public static Label Styled(this Label label, Func<TextStyle, TextStyle> change)
    {
        label.Style = change(label.Style);
        return label;
    }

    /// <summary>Sets the font size; the size that the text may shrink to follows in proportion.</summary>
    public static Label FontSize(this Label label, float size) =>
        label.Styled(style => style with { Size = size, MinSize = style.MinSize * size / style.Size });

    internal static TextStyle AlignedTo(this TextStyle style, Anchor anchor) => style with
    {
        HorizontalAlignment = anchor.Point().X switch
        {
            0 => HorizontalAlignment.Left,
            1 => HorizontalAlignment.Right,
            _ => HorizontalAlignment.Center,
        },
        VerticalAlignment = anchor.Point().Y switch
        {
            0 => VerticalAlignment.Bottom,
            1 => VerticalAlignment.Top,
            _ => VerticalAlignment.Middle,
        },
    };
}
