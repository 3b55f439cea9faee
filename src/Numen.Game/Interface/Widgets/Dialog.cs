namespace Numen.Game.Interface.Widgets;

/// <summary>A framed panel over a backdrop that covers the screen.</summary>
public sealed class Dialog(Button backdrop, VerticalLayout panel) : Component
{
    public Button Backdrop => backdrop;

    public VerticalLayout Panel => panel;

    /// <summary>The medallion on the panel's corner. There is none until it is asked for.</summary>
    public Button CloseButton => field ??= AddCloseButton();

    /// <summary>Adds the close medallion, and calls <paramref name="close"/> for a click on it or beside the panel.</summary>
    public Dialog ClosedBy(Action close)
    {
        CloseButton.Clicked += close;
        Backdrop.Clicked += close;
        return this;
    }

    /// <summary>Adds the close medallion, and hands it and the backdrop to a window that wires them itself.</summary>
    public Dialog Closable(out Button closeButton, out Button background)
    {
        (closeButton, background) = (CloseButton, Backdrop);
        return this;
    }

    // These stand in for the usual words, which would size the backdrop.
    public Dialog Width(float width) => Shape(() => panel.Width(width));

    public Dialog Height(float height) => Shape(() => panel.Height(height));

    public Dialog Sized(float width, float height) => Width(width).Height(height);

    public Dialog Spacing(float gap) => Shape(() => panel.Spacing(gap));

    protected override void OnBuild() => this.Stretch().Holding(backdrop, panel);

    private Dialog Shape(Action change)
    {
        change();
        return this;
    }

    private Button AddCloseButton()
    {
        var button = Theme.CloseButton();
        panel.Holding(button);
        return button;
    }
}
