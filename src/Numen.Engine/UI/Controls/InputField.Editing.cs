/*
 * Edits the field's text through a caret and a selection anchor, which both index UTF-16
 * characters of the text. Typed text, pasted text and deletions go through ReplaceSelection, which
 * filters the insertion with Admit, joins the pieces and raises ValueChanged if the text differs.
 * Movement goes through MoveCaret, which refreshes the label by Show. The keyboard calls arrive
 * through IKeyboardFocus.
 */
using System.Globalization;
using System.Text;
using Numen.Engine.Input;

namespace Numen.Engine.UI.Controls;

// The caret moves by whole letters: it never parts a letter from its marks, nor the halves of a surrogate pair.
public sealed partial class InputField
{
    public string SelectedText => _text[SelectionStart..SelectionEnd];

    private int SelectionStart => Math.Min(_caret, _selectionAnchor);

    private int SelectionEnd => Math.Max(_caret, _selectionAnchor);

    private bool HasSelection => _caret != _selectionAnchor;

    /// <summary>
    /// At the end of the text the next length is 0, so the caret stays.
    /// </summary>
    private int NextStop => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    /// <summary>
    /// Takes the last letter start before the caret, or 0 if there is none. With a letter, its
    /// combining mark and an x, the starts are 0 and 2, so from 2 it goes to 0.
    /// </summary>
    private int PreviousStop => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);

    void IKeyboardFocus.OnText(string text) => ReplaceSelection(text);

    void IKeyboardFocus.OnComposition(string text)
    {
        if (text.Length > 0 && HasSelection)
            ReplaceSelection("");
        // Set after ReplaceSelection, which clears the composition.
        _composition = text;
        Show();
    }

    void IKeyboardFocus.OnKey(Key key, bool shift)
    {
        // While an input method composes, the keys are its own.
        if (_composition.Length > 0)
            return;

        switch (key)
        {
            case Key.LeftArrow:
                // Without shift, an arrow collapses a selection to its edge instead of stepping.
                // With anchor 1 and caret 3, Left goes to 1; with shift it moves the caret to 2
                // and leaves the anchor.
                MoveCaret(HasSelection && !shift ? SelectionStart : PreviousStop, shift);
                break;
            case Key.RightArrow:
                MoveCaret(HasSelection && !shift ? SelectionEnd : NextStop, shift);
                break;
            case Key.Home or Key.UpArrow:
                MoveCaret(0, shift);
                break;
            case Key.End or Key.DownArrow:
                MoveCaret(_text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // Moving the caret but not the anchor selects the one letter to delete. At either
                // end nothing gets selected, and the text stays as it is.
                if (!HasSelection)
                    _caret = key == Key.Backspace ? PreviousStop : NextStop;
                ReplaceSelection("");
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy or Key.Cut when HasSelection:
                App.Host.Clipboard = SelectedText;
                if (key == Key.Cut)
                    ReplaceSelection("");
                break;
            case Key.Paste:
                ReplaceSelection(App.Host.Clipboard);
                break;
            case Key.Enter:
                // FocusChanged and EditEnded are raised in here, so their handlers run before
                // those of Submitted.
                Unfocus();
                Submitted?.Invoke(_text);
                break;
            case Key.Escape:
                Unfocus();
                break;
        }
    }

    /// <summary>
    /// What a field with room for <paramref name="room"/> UTF-16 characters keeps of a text: as many whole letters as fit,
    /// on one line. A break between lines becomes a space, so that pasted lines do not run together; other control
    /// characters go.
    /// </summary>
    public static string Admit(string text, int room)
    {
        var line = new StringBuilder(text.Length);
        bool breaks = false;
        foreach (char character in text)
        {
            // The two Unicode separators are named because they are not control characters. A tab
            // is both control and white space, so it counts as a break too.
            bool isBreak = character is '\u2028' or '\u2029' || (char.IsControl(character) && char.IsWhiteSpace(character));
            if (isBreak && !breaks)
                line.Append(' ');
            else if (!char.IsControl(character) && !isBreak)
                line.Append(character);
            // Remembers a break across other control characters, so a carriage return and line
            // feed give one space, not two.
            breaks = isBreak || (breaks && char.IsControl(character));
        }

        text = line.ToString();
        // Cuts at the last letter start that is not beyond the room. For room 2 and an a followed
        // by an e with a combining mark, the starts are 0 and 1, so only the a stays. A negative
        // room gives an empty text.
        return text.Length <= room
            ? text
            : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];
    }

    private void SelectAll()
    {
        _selectionAnchor = 0;
        MoveCaret(_text.Length, selects: true);
    }

    private void MoveCaret(int index, bool selects)
    {
        _caret = index;
        if (!selects)
            _selectionAnchor = index;
        Show();
    }

    private void ReplaceSelection(string text)
    {
        string before = _text, head = _text[..SelectionStart], tail = _text[SelectionEnd..];
        // The replaced selection frees its room: with a limit of 5 and the middle two of four
        // letters selected, 5 - 1 - 1 leaves 3.
        head += Admit(text, CharacterLimit > 0 ? CharacterLimit - head.Length - tail.Length : int.MaxValue);
        (_text, _composition) = (head + tail, "");
        MoveCaret(head.Length, selects: false);
        if (_text != before)
            ValueChanged?.Invoke(_text);
    }
}
