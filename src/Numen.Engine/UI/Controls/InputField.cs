/*
 * Runs a single-line text field: its text, keyboard focus, pointer selection and display. Focus
 * and Unfocus keep IsFocused, Devices.Focus and the host's text input in step. Changes to the
 * text, caret or composition end in Show, which rewrites the label and slides it to the caret; the
 * nested Marks then paints from the same fields. The caret must lie within the text whenever Show
 * runs, because the composition is inserted there.
 */
using Numen.Engine.Input;
using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Engine.UI.Controls;

/// <summary>A line of text that the user edits.</summary>
/// <param name="label">Unwrapped and without tags. It hangs from the left of a clipping parent, and slides.</param>
/// <param name="placeholder">Shown while there is no text.</param>
public sealed partial class InputField(Label label, Label placeholder) : Control, IDragHandler, IKeyboardFocus
{
    private const float CaretWidth = 2;
    private const double BlinkPeriod = 1.1;

    private string _text = "";
    /// <summary>
    /// Text still being composed by an input method; it is shown at the caret but is not part of
    /// _text.
    /// </summary>
    private string _composition = "";
    private int _caret;
    /// <summary>
    /// The fixed end of the selection, while _caret is the moving one; it may lie on either side,
    /// and equal values mean no selection.
    /// </summary>
    private int _selectionAnchor;
    private double _lastEdit;

    public event Action<string>? ValueChanged;

    /// <summary>The field has lost the keyboard, by Enter, Escape or a press elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    public string Text
    {
        get => _text;
        set
        {
            // Compares after filtering, so a value that is cut down to the present text raises
            // nothing.
            string before = _text;
            SetTextWithoutNotify(value);
            if (_text != before)
                ValueChanged?.Invoke(_text);
        }
    }

    /// <summary>The most UTF-16 characters that the text may have; zero for no limit.</summary>
    public int CharacterLimit { get; set; }

    public SKColor SelectionColor { get; set; } = SKColors.SteelBlue;

    public Label Label => label;

    public bool IsFocused { get; private set; }

    public void SetTextWithoutNotify(string text)
    {
        _text = Admit(text, room: CharacterLimit > 0 ? CharacterLimit : int.MaxValue);
        MoveCaret(_text.Length, selects: false);
    }

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        // Another focused field is released below before this one takes over, so its EndTextInput
        // comes before BeginTextInput here.
        if (IsFocused || !IsActiveAndEnabled)
            return;

        (Devices.Focus as InputField)?.Unfocus();
        (IsFocused, Devices.Focus) = (true, this);
        // Needs IsFocused set already, since Show follows the caret only in a focused field.
        SelectAll();
        // Turns y downward for the host: on a screen 1080 high, a field from y 100 to 140 becomes
        // -140 to -100, then 940 to 980.
        var area = RectTransform.ScreenRect.Flipped();
        area.Offset(0, Screen.Height);
        App.Host.BeginTextInput(SKRectI.Round(area));
        FocusChanged?.Invoke(true);
    }

    public void Unfocus()
    {
        // Makes repeated calls harmless, such as the one from OnDisable, and keeps the events to
        // one per loss of focus.
        if (!IsFocused)
            return;

        (IsFocused, Devices.Focus, _composition) = (false, null, "");
        App.Host.EndTextInput();
        // Drops the selection and slides the text back to its start.
        MoveCaret(0, selects: false);
        FocusChanged?.Invoke(false);
        EditEnded?.Invoke(_text);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        if (!Accepts(pointer))
            return;

        // The press that gives focus selects everything; only a later press places the caret.
        if (IsFocused)
            MoveCaret(IndexAt(pointer.Position), selects: false);
        else
            Focus();
    }

    public void OnBeginDrag(Pointer pointer)
    {
        // Anchors the selection where the press began, not where the pointer was when the drag was
        // recognized.
        if (IsFocused)
            MoveCaret(IndexAt(pointer.PressPosition), selects: false);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsFocused)
            MoveCaret(IndexAt(pointer.Position), selects: true);
    }

    public void OnEndDrag(Pointer pointer)
    {
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        // On the label's own node, the marks share its space and slide with it.
        label.Node.Add(new Marks(this));
        Show();
    }

    protected override void OnFrame()
    {
        var pointer = Devices.Current;
        if (IsFocused && (!IsInteractable || (pointer.WasPressedThisFrame && pointer.Target?.IsWithin(Node) != true)))
            Unfocus();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private int IndexAt(Vector2 screenPoint)
    {
        var rect = label.RectTransform;
        // The layout includes the composition, so an index past the text is brought back: with 3
        // letters and 2 composed, 5 becomes 3.
        return Math.Min(_text.Length, label.Layout.IndexAt(new Vector2(rect.ToLocal(screenPoint).X - rect.Rect.Min.X, 0)));
    }

    private void Show()
    {
        // Restarts the blink, so the caret is visible right after an edit or move.
        _lastEdit = Time.RealNow;
        label.Text = _text.Insert(_caret, _composition);
        placeholder.Node.SetActive(label.Text.Length == 0);

        // The text slides just far enough to keep the caret in sight.
        var rect = label.RectTransform;
        // Never negative, because Math.Clamp below throws if its minimum exceeds its maximum.
        float room = Math.Max(0, RectTransform.Nearest(label.Node.Parent)!.Width - CaretWidth);
        float caret = IsFocused ? label.Layout.CaretAt(_caret + _composition.Length).Left : 0;
        // Keeps shift + caret between 0 and room: with room 200, caret 250 and no shift yet, the
        // range is -250 to -50, which gives -50.
        float shift = Math.Clamp(rect.AnchoredPosition.X, -caret, room - caret);
        // Leaves no gap on the right when the text shrinks: with room 200 and width 220, the shift
        // cannot go below -20. A text that fits stays at 0.
        rect.AnchoredPosition = new Vector2(Math.Clamp(shift, Math.Min(0, room - rect.Width), 0), 0);
    }

    /// <summary>Paints the caret, the selection and the line under a composition.</summary>
    private sealed class Marks(InputField input) : Graphic
    {
        private static readonly SKPaint Brush = new();

        protected override void Paint(SKCanvas canvas, SKRect bounds, float opacity)
        {
            if (!input.IsFocused)
                return;

            var layout = input.Label.Layout;
            var caret = layout.CaretAt(input._caret + input._composition.Length);
            // OnComposition removes any selection first, so a composition starts at the anchor and
            // its underline runs from there.
            float from = layout.CaretAt(input._selectionAnchor).Left;
            canvas.Translate(bounds.Left, bounds.Top);
            Brush.Color = input.Label.Color;
            if (input._composition.Length > 0)
                canvas.DrawRect(new SKRect(from, caret.Bottom - CaretWidth, caret.Left, caret.Bottom), Brush);
            if ((Time.RealNow - input._lastEdit) % BlinkPeriod < BlinkPeriod / 2)
                canvas.DrawRect(caret with { Right = caret.Left + CaretWidth }, Brush);

            Brush.Color = input.SelectionColor;
            // With the anchor right of the caret, the left edge would exceed the right one;
            // Standardized swaps them.
            if (input._selectionAnchor != input._caret)
                canvas.DrawRect((caret with { Left = from }).Standardized, Brush);
        }
    }
}
