/*
 * Tints the story page and reveals a result's text by moving an invisible-from-here tag through
 * it. The caller runs Clear, sets the label's text, then calls SetSelectedColor and
 * PlayTextAnimation, which reads the text at that moment.
 */
using Numen.Engine.Animation;
using SkiaSharp;

namespace Numen.Game.Events.Popups;

/// <summary>Writes a result out letter by letter, on a page that takes a warmer tone.</summary>
public sealed class EventPopupSelectionAnimation(Label description, Image descriptionPad)
{
    /// <summary>
    /// Text after this tag stays in the layout but is transparent, so lines don't shift during the
    /// reveal.
    /// </summary>
    private const string Tag = "<alpha=#00>";
    private const float TickDelay = 0.03f;
    private const float TextDuration = 0.7f;
    private const float ColorDuration = 0.3f;

    private static readonly SKColor NormalColor = SKColors.White;
    private static readonly SKColor SelectedColor = Palette.Text;

    private Tween? _colorTweener;

    public void SetNormalColor() => SetColor(NormalColor);

    public void SetSelectedColor() => SetColor(SelectedColor);

    public void Clear()
    {
        _colorTweener?.Kill(complete: true);
        // A reveal stopped midway leaves its tag in the label, so the text has to be set again
        // afterwards.
        description.StopAllRoutines();
    }

    public void PlayTextAnimation() => description.StartRoutine(Reveal(description.Text));

    /// <summary>A cut that falls inside a tag would break it, and show it as text.</summary>
    private static int OutsideTags(string text, int index)
    {
        // In "ab<b>cd" a cut at 4 falls inside the tag and moves back to 2; a cut at 5 stays. With
        // no brackets both searches give -1 and the index stands.
        int opening = text.AsSpan(0, index).LastIndexOf('<');
        return opening > text.AsSpan(0, index).LastIndexOf('>') ? opening : index;
    }

    private void SetColor(SKColor color) => _colorTweener =
        Tween.To(descriptionPad.Node, () => descriptionPad.Color, value => descriptionPad.Color = value, color, ColorDuration)
            .InRealTime();

    private IEnumerable<Wait> Reveal(string text)
    {
        // 0.7 / 0.03 is cut to 23, so 22 partial texts are shown before the full one. For 100
        // characters, step 11 cuts at 1100 / 23 = 47.
        const int Steps = (int)(TextDuration / TickDelay);
        for (int step = 1; step < Steps; step++)
        {
            description.Text = text.Insert(OutsideTags(text, text.Length * step / Steps), Tag);
            yield return Wait.RealSeconds(TickDelay);
        }

        description.Text = text;
    }
}
