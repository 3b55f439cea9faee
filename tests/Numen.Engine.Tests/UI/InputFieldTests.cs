/*
 * Tests a text field through the keys, clipboard, composition events and pointer that a player
 * would use. The constructor builds the field from a clip, a label and a placeholder, shows it and
 * clicks it, so each test begins with an empty field that has the focus. Assertions compare the
 * stored text, the text on the label and whether the host is still taking text.
 */
using Numen.Engine.Input;
using Numen.Engine.Text;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using static Numen.Engine.Tests.UI.Pieces;

namespace Numen.Engine.Tests.UI;

public sealed class InputFieldTests : IDisposable
{
    private readonly InputField _field;
    private readonly HeadlessHost _host;

    public InputFieldTests()
    {
        var label = new Label(style: new TextStyle { WordWrapping = false, ParsesTags = false }).Anchored(Anchor.Left);
        var placeholder = new Label("Name");
        // The field sits on the clip's own node, so text wider than 200 is cut at the edges while
        // the label slides beneath.
        _field = new Clip().Sized(200, 50).Holding(label, placeholder).Node.Add(new InputField(label, placeholder));
        _host = Show(_field).Click(_field);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Keys_select_cut_and_paste()
    {
        _host.Type("Sun cult").PressKey(Key.Home);
        for (int i = 0; i < 3; i++)
            _host.PressKey(Key.RightArrow, shift: true);
        // Cutting "Sun" leaves " cult", and Delete removes the space at the caret. With " of "
        // typed at the end, the paste completes "cult of Sun".
        _host.PressKey(Key.Cut).PressKey(Key.Delete).PressKey(Key.End).Type(" of ").PressKey(Key.Paste);
        Assert.Equal(["cult of Sun"], _host.VisibleTexts());
        // The extra Backspace and Delete act on an empty field and must do nothing; the
        // placeholder is then what shows.
        _host.PressKey(Key.SelectAll).PressKey(Key.Backspace).PressKey(Key.Backspace).PressKey(Key.Delete);
        Assert.Equal(["Name"], _host.VisibleTexts());
    }

    [Theory]
    [InlineData("a\r\nb\tc", "a b c", "a b ")]
    [InlineData("ab\n\n\u0007c", "ab c", "ab ")]
    [InlineData("abcdefg", "abcde", "abcd")]
    [InlineData("abcd\U0001F600", "abcd", "abc")]
    [InlineData("abce\u0301", "abce\u0301", "abc")]
    public void Pasting_and_deleting_keep_letters_whole_and_a_break_a_space(string pasted, string kept, string afterBackspace)
    {
        (_field.CharacterLimit, _host.Clipboard) = (5, pasted);
        // The limit of 5 counts UTF-16 units. The emoji takes two, so after "abcd" it is left out
        // whole rather than halved. An e with a combining accent fits as two units, and one
        // Backspace removes both. A run of line breaks becomes a single space, and the control
        // character is dropped.
        _host.PressKey(Key.Paste);
        Assert.Equal(kept, _field.Text);
        _host.PressKey(Key.Backspace);
        Assert.Equal(afterBackspace, _field.Text);
    }

    [Fact]
    public void A_composition_shows_but_counts_only_once_it_is_committed()
    {
        // Enter during a composition must not end the edit, so the focus is checked along with the
        // texts.
        _host.Type("a").Send(new InputEvent.TextComposed("ni")).PressKey(Key.Enter);
        Assert.Equal(("a", "ani", true), (_field.Text, _field.Label.Text, _field.IsFocused));
        _host.Type("你");
        Assert.Equal(("a你", "a你"), (_field.Text, _field.Label.Text));
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_sight_and_is_selected_by_dragging()
    {
        var box = _field.RectTransform.ScreenRect;
        _host.Type(LongText);
        Assert.Equal(box.Max.X, _field.Label.RectTransform.ScreenRect.Max.X, 4.0);
        // The drag covers the right half of the box, 100 units, so the selection holds the last
        // few letters and ends with the text.
        _host.Drag(box.Center, box.Max);
        Assert.EndsWith("stones.", _field.SelectedText);
        Assert.InRange(_field.SelectedText.Length, 7, 12);
    }

    [Fact]
    public void The_keyboard_is_given_back_however_the_edit_ends()
    {
        int ended = 0;
        _field.EditEnded += _ => ended++;
        // Hiding the node comes last because nothing in the loop shows it again for the next
        // click.
        Action[] ways =
        [
            () => _host.PressKey(Key.Enter),
            () => _host.PressKey(Key.Escape),
            () => _host.ClickAt(Vector2.One),
            () => _field.Node.SetActive(false),
        ];
        foreach (var end in ways)
        {
            Assert.True(_host.Click(_field).IsTakingText);
            end();
            Assert.False(_host.IsTakingText);
            Assert.Null(Devices.Focus);
        }

        Assert.Equal(ways.Length, ended);
    }
}
