using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Menu;

/// <summary>A step on the way to a new game: the dimmed backdrop, a title above, and the way back in the corner.</summary>
public abstract class MenuStep : BaseMenuObject
{
    protected const float Margin = 32;

    private readonly UIFadeAnimation _dimming = new() { Duration = 0.3f };
    private readonly UIFadeAnimation _appearing = new() { Duration = 0.2f };

    public override void AfterShow()
    {
        base.AfterShow();
        _appearing.Show();

        // From one step to the next the backdrop stays dim, or it would flash.
        _dimming.Show();
        if (Menu.LastOpenedWindow is MenuStep)
            _dimming.Kill(complete: true);
    }

    /// <summary>Opens the step before. The manager would reopen the last window, which may be the next step.</summary>
    public abstract override void ClickBackButton();

    protected override UIBaseAnimation? CreateAnimation() => null;

    /// <summary>The window's look, with its pieces placed from the middle of the screen.</summary>
    protected Node Page(Label title, params ReadOnlySpan<Node> pieces)
    {
        var back = Theme.IconButton("ArrowLeft", size: 84).Named("Back").OnClick(ClickBackButton);
        var page = Theme.Box(title.Shadowed().MaxWidth(1300).OneLine().Anchored(Anchor.Center, y: 442))
            .Holding(pieces)
            .Holding(back.Anchored(Anchor.TopLeft, Margin, -Margin));
        return Theme.Box(Theme.Image(Skins.Dimmer).With(_dimming).Stretch(), page.With(_appearing).Stretch()).Stretch();
    }

    /// <summary>Puts the button that leads on where the pointer already is from the step before.</summary>
    protected static Button Onward(Button button) => button.Sized(380, 80).Anchored(Anchor.Center, y: -432);
}
