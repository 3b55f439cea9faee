/*
 * Drives buttons, sliders, scroll lists and dropdowns with simulated pointer input and checks the
 * values, states and positions that result. Each test shows its controls on a headless host, then
 * chains moves, clicks, drags or wheel turns, running time on where motion has to settle. Expected
 * numbers follow from the sizes given in the test, since one unit is one pixel on the default
 * screen.
 */
using Numen.Engine.Input;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using static Numen.Engine.Tests.UI.Pieces;

namespace Numen.Engine.Tests.UI;

public sealed class ControlTests
{
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void A_button_shows_its_state_and_clicks_only_when_it_may()
    {
        int clicks = 0;
        var group = new CanvasGroup();
        var button = new Button().Sized(100).With(group).OnClick(() => clicks++);
        using var host = Show(button);
        List<ControlState> states = [];
        button.StateChanged += states.Add;

        // Only the plain click counts: the press that is released elsewhere and the click with the
        // secondary button must leave the counter at one.
        host.MoveTo(Middle).ClickAt(Middle).PressAt(Middle).ReleaseAt(Vector2.Zero).ClickAt(Middle, PointerButton.Secondary);
        Assert.Equal([ControlState.Hovered, ControlState.Pressed, ControlState.Hovered], states[..3]);
        // The group and the button can each forbid clicks, so the group is allowed again before
        // the button's own switch is tried.
        group.Interactable = false;
        host.ClickAt(Middle);
        (group.Interactable, button.Interactable) = (true, false);
        host.ClickAt(Middle);
        Assert.Equal((1, ControlState.Disabled), (clicks, button.State));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var handle = Box(20, 20);
        var slider = new Slider(new Image(), handle).Sized(200, 20).Holding(handle);
        slider.SetRange(10, 20);
        using var host = Show(slider).ClickAt(Middle + new Vector2(50, 0));
        // The slider is 200 wide and starts at 860. A click at 1010 is three quarters along, which
        // gives 17.5 between 10 and 20.
        Assert.Equal((17.5f, 1010), (slider.Value, handle.ScreenRect.Center.X));
        host.Drag(Middle, Vector2.Zero);
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_list_is_dragged_by_its_buttons_coasts_and_springs_back()
    {
        int clicks = 0;
        // Content of 2000 in a view of 400 can scroll by 1600, the upper limit for the coasting
        // below. The button fills the content, so the drag must start on it without counting as a
        // click.
        var list = new ScrollView(Column(new Button().Height(2000).OnClick(() => clicks++))).Sized(200, 400);
        using var host = Show(list).Drag(Middle, Middle + new Vector2(0, 110));
        float released = list.Content.AnchoredPosition.Y;
        host.Run(4);
        Assert.InRange(released, 90, 130);
        Assert.InRange(list.Content.AnchoredPosition.Y, released + 100, 1600);
        Assert.Equal((0, Vector2.Zero), (clicks, list.Velocity));

        // Position 1 is the top, with the content at 0. Pulling down by 190 from there moves it
        // less than the pointer, at most 100, and it then returns to exactly 0.
        list.VerticalNormalizedPosition = 1;
        host.Drag(Middle, Middle - new Vector2(0, 190));
        Assert.InRange(list.Content.AnchoredPosition.Y, -100, -20);
        host.Run(1);
        Assert.Equal(0, list.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_to_its_end_and_no_further_and_never_reaches_the_world()
    {
        var list = new ScrollView(Column(Box(10, 500))).Width(200).MaxHeight(400);
        // The content is 500 high and the view at most 400, so scrolling ends at 100 however far
        // the wheel turns.
        using var host = Show(list).TurnWheel(Middle, -50);
        Assert.Equal(100, list.Content.AnchoredPosition.Y, 0.1);
        Assert.Equal(Vector2.Zero, Devices.Wheel);
    }

    [Fact]
    public void A_dropdown_opens_on_screen_above_everything_and_closes_with_its_window()
    {
        var caption = new Label();
        static Button Item(string text, bool isChosen) => new Button().Height(100).Holding(new Label(text));
        var dropdown = new Dropdown(caption, () => new ScrollView(Column()), Item)
        {
            // Thirty items of 100 need 3000 units, more than the screen's height. The list has to
            // open scrolled to the chosen option 29, which leaves option 3 out of sight.
            Options = [.. Enumerable.Range(0, 30).Select(number => $"Option {number}")],
            Value = 29,
        };
        var window = new Clip().Sized(300, 60).Anchored(Anchor.Bottom).Holding(dropdown.Stretch());
        List<int> chosen = [];
        dropdown.ValueChanged += chosen.Add;
        using var host = Show(window, new Button().Sized(900)).Click(dropdown);
        Assert.Contains("Option 29", host.VisibleTexts());
        Assert.DoesNotContain("Option 3", host.VisibleTexts());

        // Opening the list again and clicking outside closes it without a choice, so only one
        // change is recorded.
        host.Click("Option 3").Click(dropdown).Click("Outside");
        Assert.Equal([3], chosen);
        Assert.Equal(("Option 3", null), (caption.Text, dropdown.List));

        // The list is open when its window is hidden, and must vanish along with it.
        host.Click(dropdown).Do(() => window.Node.SetActive(false));
        Assert.Empty(host.VisibleTexts());
    }
}
